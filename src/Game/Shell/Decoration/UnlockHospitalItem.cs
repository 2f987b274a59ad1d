namespace CalmClinic.Game.Shell.Decoration;

/// <summary>
/// Unlocks the decorations one by one; each appears on the next visit of the hub. The first belongs to the tour. Every event
/// that hands out a decoration, the intake's and a makeover's, goes through one of these, so that they share one counter.
/// </summary>
public sealed class UnlockHospitalItem(IReadOnlyList<SceneObject> hospitalItemsSprites) : Component
{
    private const string _currentItem = "currentItemNumber";

    /// <summary>The index of the next item to unlock.</summary>
    public int currentNum { get; private set; } = 1;

    public void GeneratePref()
    {
        if (currentNum < hospitalItemsSprites.Count)
        {
            Store.SetInt(hospitalItemsSprites[currentNum].Name, 0);
            Store.SetInt(_currentItem, ++currentNum);
        }
    }

    protected override void OnFirstFrame() => currentNum = Math.Max(currentNum, Store.GetInt(_currentItem));
}
