/*
 * Lays one plank under each row of bottles, which must be set out before this is enabled. Later
 * enablings find the planks and add none.
 */
namespace CalmClinic.Game.WaterSort.Board;

/// <summary>Puts a shelf under each row of bottles.</summary>
public sealed class Shelves(Sprite plank) : Component
{
    private const float Overhang = 0.92f;

    protected override void OnEnabled()
    {
        if (Owner.ChildCount > 0)
        {
            return;
        }

        foreach (var row in LevelManager.Instance.Holders.Select(holder => holder.OriginalPoint).GroupBy(point => point.Y))
        {
            // Rows are listed from left to right, so first and last are the ends; three bottles
            // give a plank 5 + 2 * 0.92 = 6.84 wide.
            var (left, right) = (row.First().X - Overhang, row.Last().X + Overhang);
            Owner.Add(plank).At((left + right) / 2, row.Key).Scaled((right - left) / plank.Bounds.Width, 1);
        }
    }
}
