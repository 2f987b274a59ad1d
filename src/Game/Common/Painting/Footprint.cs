namespace CalmClinic.Game.Common.Painting;

/// <summary>The small textures that brushes stamp.</summary>
public static class Footprint
{
    /// <summary>A white disc. Its alpha falls to nothing over the outer <paramref name="softness"/> share of the radius.</summary>
    public static Texture Round(int radius, float softness = 0)
    {
        var texture = new Texture(2 * radius, 2 * radius);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var depth = 1 - new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() / radius;
                texture[x, y] = Colour.White with { A = depth <= 0 ? 0 : MathF.Min(1, depth / softness) };
            }
        }

        return texture;
    }
}
