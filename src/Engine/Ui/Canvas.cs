namespace CalmClinic.Engine.Ui;

/// <summary>
/// The roots of user interface. Below one, positions and sizes are logical pixels from the centre, y up.
/// </summary>
public static class Canvas
{
    extension(SceneObject item)
    {
        /// <summary>Adds a canvas fixed to the screen, over the world and over canvases of lower depth (-1000 to 1000).</summary>
        public SceneObject AddCanvas(string name = "Canvas", int depth = 0) => item.Add(Create(name, depth));

        /// <summary>Adds a canvas that stands in the world and sorts among its sprites.</summary>
        public SceneObject AddWorldCanvas(string name = "Canvas") => item.Add(name).Scaled(1 / Screen.PixelsPerUnit);

        /// <summary>Adds a child in which a canvas can hold sprites, particles and hints at their world size.</summary>
        public SceneObject AddUnitSpace(string name = "Sprites") => item.Add(name).Scaled(Screen.PixelsPerUnit);

        /// <summary>Where a world point of this object is on the screen, be it on a screen canvas or in the world.</summary>
        public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, item.ViewMatrix);

        public Vector2 ScreenPosition => item.ToScreen(item.Position);

        /// <summary>The point of this object's own space that lies under a screen point.</summary>
        public Vector2 FromScreen(Vector2 screenPoint) => item.ToLocal(Vector2.Transform(screenPoint, item.ViewMatrix.Inverse));

        private Matrix3x2 ViewMatrix => DrawOrder.Of(item).CanvasDepth is null ? Camera.MainView : Camera.StandardView;
    }

    /// <summary>A loose screen canvas, for a template.</summary>
    public static SceneObject Create(string name, int depth = 0) =>
        new(name) { ScreenDepth = depth, Scale = new(1 / Screen.PixelsPerUnit) };
}
