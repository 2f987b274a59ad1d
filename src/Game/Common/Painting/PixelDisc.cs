namespace CalmClinic.Game.Common.Painting;

/// <summary>The pixels of a texture under a round brush. Those outside the texture are left out.</summary>
public struct PixelDisc(Texture texture, int x, int y, int radius)
{
    private int cell;

    public (int X, int Y) Current { get; private set; }

    public readonly PixelDisc GetEnumerator() => this;

    public bool MoveNext()
    {
        var side = 2 * radius;
        while (cell < side * side)
        {
            var (dx, dy) = (cell % side - radius, cell / side - radius);
            cell++;
            if (dx * dx + dy * dy <= radius * radius && texture.Holds(x + dx, y + dy))
            {
                Current = (x + dx, y + dy);
                return true;
            }
        }

        return false;
    }
}
