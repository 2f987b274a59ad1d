using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    private const float JellyAmount = 0.035f;
    private const float JellySwingsPerSecond = 1.4f;

    public Sprite? Sprite { get; set => field = Edit(field, value); } = sprite;
    public bool FlipX { get; set => field = Edit(field, value); }

    /// <summary>Sweeps a band of light across the sprite, again and again.</summary>
    public bool Shine { get; set; }

    /// <summary>Wobbles the picture about its centre; the object itself stays still.</summary>
    public bool Jelly { get; set; }

    public override Box LocalBounds => Sprite?.Bounds.Transformed(Flip) ?? default;

    internal override (Sprite Sprite, Matrix3x2 ToOwner)? Shown => Sprite is null ? null : (Sprite, Jelly ? Wobble(Sprite) * Flip : Flip);
    internal override Box InkBounds => Shown is var (shown, toOwner) ? shown.Ink.Transformed(toOwner) : Box.Empty;
    internal override bool AppliesMask => true;

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
        if (Shown is var (shown, toOwner))
        {
            pass.DrawSprite(shown, toOwner * pass.ToDevice, pass.Colour, Shine);
        }
    }

    private static Matrix3x2 Wobble(Sprite sprite)
    {
        var swing = JellyAmount * float.SinPi(Clock.Now * JellySwingsPerSecond * 2);
        return Matrix3x2.CreateScale(1 + swing, 1 - swing, sprite.Bounds.Centre);
    }
}
