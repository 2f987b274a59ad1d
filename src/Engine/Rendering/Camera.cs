namespace CalmClinic.Engine.Rendering;

/// <summary>An upright view of the world, centred on its object. The first one created in a scene draws the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a world unit is 100 logical pixels.</summary>
    public const float StandardSize = Screen.Height / Screen.PixelsPerUnit / 2;

    public static Camera Main => Live<Camera>.Required;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = StandardSize;

    public Colour Background { get; set; } = "#FFF6E8";

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Screen.Area.Transformed(ToScreenMatrix.Inverse);

    /// <summary>The view of screen canvases, and of a scene that has no camera.</summary>
    internal static Matrix3x2 StandardView => Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Centre);

    internal static Matrix3x2 MainView => Live<Camera>.Current?.ToScreenMatrix ?? StandardView;

    internal Matrix3x2 ToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(StandardSize / MathF.Max(Size, 0.01f)) * StandardView;

    public Vector2 ToWorld(Vector2 screenPoint) => Vector2.Transform(screenPoint, ToScreenMatrix.Inverse);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, ToScreenMatrix);

    /// <summary>
    /// Renders the view now, on transparency unless a background is given. Tools, effects, hints, screen canvases and objects
    /// marked as uncaptured are left out unless <paramref name="everything"/> is set.
    /// </summary>
    public Texture Capture(int width = Screen.Width, int height = Screen.Height, Colour? background = null, bool everything = false)
    {
        using var surface = World.Current.CreateSurface(SkiaBridge.Rgba(width, height));
        using var renderer = new Renderer(World.Current.CreateSurface);
        surface.Canvas.Clear((background ?? Colour.Clear).ToSkia());
        renderer.Draw(surface.Canvas, new Box(0, 0, width, height), ToScreenMatrix, everything);
        using var image = surface.Snapshot();
        return Texture.FromImage(image);
    }

    protected override void OnCreated() => Live<Camera>.Claim(this);
}
