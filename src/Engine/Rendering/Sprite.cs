namespace CalmClinic.Engine.Rendering;

/// <summary>A named picture about a pivot, measured in world units. Immutable, and shared by all who show it.</summary>
public sealed class Sprite
{
    internal Sprite(string name, Picture picture, Matrix3x2 toLocal) => (Name, Picture, ToLocal) = (name, picture, toLocal);

    public string Name { get; private set; }
    public Placement Placement { get; internal set; } = Placement.None;

    /// <summary>The extent of the shapes about the pivot, without blurs and shadows. Known without rasterising.</summary>
    public Box Bounds => Picture.Solid.IsEmpty ? default : Picture.Solid.Transformed(ToLocal);

    /// <summary>The texture shown, for a sprite made from one.</summary>
    public Texture? Texture => Picture as Texture;

    internal Picture Picture { get; }
    internal Matrix3x2 ToLocal { get; private set; }
    internal Box Ink => Picture.Ink.Transformed(ToLocal);
    internal IReadOnlyDictionary<string, Vector2>? Points { get; init; }

    /// <summary>The border, in picture coordinates, that an image keeps unstretched.</summary>
    internal float Slice { get; init; }

    /// <summary>The pivot is a share of the size from the bottom left; the default is the centre.</summary>
    public static Sprite From(Texture texture, Vector2? pivot = null, float pixelsPerUnit = Screen.PixelsPerUnit, string name = "")
    {
        var origin = texture.Solid.At(pivot ?? new Vector2(0.5f));
        return new(name, texture, Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1 / pixelsPerUnit));
    }

    /// <summary>The point that the art marks with <c>data-name="x y"</c>, about the pivot.</summary>
    public Vector2 Point(string name) => Points?.TryGetValue(name, out var point) == true
        ? Vector2.Transform(point, ToLocal)
        : throw new InvalidOperationException($"Sprite {Name} marks no point {name}.");

    public bool HasPoint(string name) => Points?.ContainsKey(name) == true;

    /// <summary>Whether the point, about the pivot, lies on one of the shapes.</summary>
    public bool Contains(Vector2 point) => Picture.Contains(Vector2.Transform(point, ToLocal.Inverse));

    public Sprite Named(string name)
    {
        var copy = (Sprite)MemberwiseClone();
        copy.Name = name;
        return copy;
    }

    /// <summary>The same picture in the same place, with its pivot moved to a point of it.</summary>
    public Sprite PivotedAt(Vector2 point)
    {
        var copy = (Sprite)MemberwiseClone();
        copy.ToLocal = ToLocal * Matrix3x2.CreateTranslation(-point);
        copy.Placement = Placement with { Position = Placement.Position + (point * Placement.Scale).Rotated(Placement.Angle) };
        return copy;
    }

    public Sprite Centred() => PivotedAt(Bounds.Centre);

    /// <summary>A texture of the area (by default the bounds), whose centre is the area's centre.</summary>
    public Texture ToTexture(float pixelsPerUnit = Screen.PixelsPerUnit, Box? area = null)
    {
        var box = area ?? Bounds;
        var size = Vector2.Max(Vector2.Round(box.Size * pixelsPerUnit), Vector2.One);
        var toImage = ToLocal * Matrix3x2.CreateTranslation(-box.Centre)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(size / 2);
        using var image = Picture.Render(toImage, (int)size.X, (int)size.Y);
        return Texture.FromImage(image);
    }

    public override string ToString() => Name;
}
