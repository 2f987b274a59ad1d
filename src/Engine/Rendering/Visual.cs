using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>A component that is drawn, in its object's sorting layer and order. Disabling it hides only the drawing.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    /// <summary>Multiplies the colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The tint's alpha. It may leave 0..1; only drawing clamps it.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    public Mask? MaskedBy { get; set; }
    public Masking Masking { get; set; }

    /// <summary>Makes a sprite or line part of that mask. It is then not drawn itself, and its tint plays no part.</summary>
    public Mask? MaskFor { get; set; }

    /// <summary>The extent in the object's own space.</summary>
    public abstract Box LocalBounds { get; }

    /// <summary>The extent in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Owner.Matrix);

    /// <summary>The sprite drawn and the matrix from its space to the object's, for visuals that are one picture.</summary>
    internal virtual (Sprite Sprite, Matrix3x2 ToOwner)? Shown => null;

    /// <summary>As <see cref="LocalBounds"/>, with room for shadows and wobbles.</summary>
    internal virtual Box InkBounds => LocalBounds;

    /// <summary>True when <see cref="Draw"/> applies the pass's mask itself, which is cheaper than the layer that others get.</summary>
    internal virtual bool AppliesMask => false;

    /// <summary>Counts the changes to what the drawing shows, beyond its tint and its object's place.</summary>
    internal int Edition { get; private set; }

    internal abstract void Draw(DrawPass pass, SKCanvas canvas);

    /// <summary>For the setters of what the drawing shows: gives the new value, and counts it if it differs.</summary>
    private protected T Edit<T>(T before, T after)
    {
        if (!EqualityComparer<T>.Default.Equals(before, after))
        {
            Edition++;
        }

        return after;
    }
}
