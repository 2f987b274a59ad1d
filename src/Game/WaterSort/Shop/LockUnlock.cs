/*
 * Turns a click on a shop tile into the player's choice of skin or theme. When the tile is
 * enabled, its cover comes off if the number saved under the tile's own name is above 0. A click
 * does nothing while the cover shows; otherwise it stores the choice and reloads the puzzle scene.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Shop;

/// <summary>Picks an owned skin or theme. Its object's name says which: "Bottle_1" is the first skin.</summary>
public sealed class LockUnlock : Component
{
    private static readonly Vector2 TickPlace = new(80, 75);

    public required SceneObject lockObj { get; init; }

    public required SceneObject tickObj { get; init; }

    public required SceneObject ShopPanel { get; init; }

    private Button myBtn => Owner.Button;

    public void UnlockItem() => lockObj.Hide();

    public void BottleBtnClicked()
    {
        if (lockObj.IsShown)
        {
            return;
        }

        Owner.Add(tickObj).At(TickPlace);
        if (Array.Find([Progress.Skins, Progress.Themes], items => Owner.Name.Contains(items.Prefix)) is { } picked)
        {
            AudioManagerWaterSort.Click();
            // Names count from 1 and Selected from 0, so "Bottle_3" gives 2.
            picked.Selected = int.Parse(Owner.Name.Split('_')[1]) - 1;
            pellix.GameManager.LoadScene(SceneNames.WaterSort);
            ShopPanel.Hide();
        }
    }

    protected override void OnCreated() => myBtn.Clicked += BottleBtnClicked;

    protected override void OnEnabled()
    {
        if (PrefManager.GetInt(Owner.Name) > 0)
        {
            UnlockItem();
        }
    }
}
