namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>One of the shop's two lists: its tiles, its pictures and the button that buys one of them blind.</summary>
public sealed record ShopList(
    Collection Items, SceneObject Panel, IReadOnlyList<ShopCell> Cells, IReadOnlyList<Sprite> Pictures, Button Buy)
{
    /// <summary>Covers what is locked and ticks what is in use.</summary>
    public void MarkCells()
    {
        foreach (var (item, cell) in Cells.Index().Where(entry => Items.IsLocked(entry.Index) || Items.IsOwned(entry.Index)))
        {
            cell.Cover.Active = Items.IsLocked(item);
            cell.Tick.Active = Items.IsOwned(item) && item == Items.Selected;
        }
    }
}
