using SkiaSharp;

namespace CalmClinic.Engine.Ui;

/// <summary>A rectangle of the user interface. On its own it draws nothing, and serves as a hit area or a clipping window.</summary>
public class Widget : Visual
{
    public Vector2 Size { get; set => field = Edit(field, value); }

    /// <summary>The point of the rectangle that stands on the object.</summary>
    public Vector2 Pivot { get; set => field = Edit(field, value); } = Anchor.Centre;

    /// <summary>Stops presses from reaching the widgets and colliders behind it, whatever its alpha.</summary>
    public bool Blocks { get; set; }

    /// <summary>What is below this object is drawn and pressed only inside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Promises that this and its children fill the screen opaquely, so that what lies behind need not be drawn.</summary>
    public bool CoversScreen { get; set; }

    public override Box LocalBounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The nearest widget above this one that clips it.</summary>
    internal Widget? Window
    {
        get
        {
            var above = Owner.Holder?.FindAbove<Widget>();
            return above is null or { ClipsChildren: true } ? above : above.Window;
        }
    }

    /// <summary>The front-most blocking widget at a screen point: the one that a press there would go to.</summary>
    public static Widget? At(Vector2 screenPoint) => World.Current.Ui.FrontMost(screenPoint);

    public bool Contains(Vector2 screenPoint) =>
        Owner.Matrix.GetDeterminant() != 0 && LocalBounds.Contains(Owner.FromScreen(screenPoint)) && Window?.Contains(screenPoint) != false;

    protected override void OnCreated() => World.Current.Ui.Widgets.Add(this);

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
    }
}
