using SkiaSharp;

namespace CalmClinic.Engine.Rendering.Svg;

/// <summary>A blur, or with a colour a drop shadow.</summary>
internal sealed record SvgEffect(Vector2 Blur, Vector2 Offset = default, Colour? Shadow = null)
{
    /// <summary>How many deviations away a blur can still be seen.</summary>
    public const float Reach = 2.8f;

    public bool IsRoundBlur => Shadow is null && Blur.X == Blur.Y;

    public Box Spread(Box ink) =>
        ink.Transformed(Matrix3x2.CreateTranslation(Offset)).Grown(MathF.Max(Blur.X, Blur.Y) * Reach).Joined(ink);

    public SKImageFilter ToFilter() => Shadow is { } colour
        ? SKImageFilter.CreateDropShadow(Offset.X, Offset.Y, Blur.X, Blur.Y, colour.ToSkia())
        : SKImageFilter.CreateBlur(Blur.X, Blur.Y, SKShaderTileMode.Decal);
}
