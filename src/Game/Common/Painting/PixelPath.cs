namespace CalmClinic.Game.Common.Painting;

/// <summary>
/// The pixels to stamp between two points: every (spacing + 1)th of a path that moves along one axis at a time, the start counted.
/// </summary>
public struct PixelPath((int X, int Y) from, (int X, int Y) to, int spacing)
{
    private readonly int width = Math.Abs(to.X - from.X);
    private readonly int height = Math.Abs(to.Y - from.Y);
    private int error = Math.Abs(to.X - from.X) - Math.Abs(to.Y - from.Y);
    private (int X, int Y) next = from;
    private bool ended;

    public PixelPath(Vector2 from, Vector2 to, int spacing)
        : this(((int)from.X, (int)from.Y), ((int)to.X, (int)to.Y), spacing)
    {
    }

    public (int X, int Y) Current { get; private set; }

    public readonly PixelPath GetEnumerator() => this;

    public bool MoveNext()
    {
        for (var visited = 1; !ended; visited++)
        {
            Current = next;
            ended = next == to;
            Advance();
            if (visited > spacing)
            {
                return true;
            }
        }

        return false;
    }

    private void Advance()
    {
        if (next.X != to.X && (2 * error > -height || next.Y == to.Y))
        {
            next.X += Math.Sign(to.X - next.X);
            error -= height;
        }
        else
        {
            next.Y += Math.Sign(to.Y - next.Y);
            error += width;
        }
    }
}
