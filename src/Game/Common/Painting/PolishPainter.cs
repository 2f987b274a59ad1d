namespace CalmClinic.Game.Common.Painting;

/// <summary>A nail's painter: the polish brush's bristles bend with the stroke, and each release adds up the painted pixels.</summary>
public abstract class PolishPainter : PixelPainter
{
    /// <summary>The bristles as drawn for an upward stroke.</summary>
    protected abstract SceneObject UpSide { get; }

    protected abstract SceneObject DownSide { get; }

    protected override void OnBrushMoved()
    {
        if (Pointer.Axis.Y != 0)
        {
            UpSide.Active = Pointer.Axis.Y > 0;
            DownSide.Active = Pointer.Axis.Y < 0;
        }
    }

    protected override void OnBrushReleased() => PixelCount += MaskedSprite!.CountPixels();
}
