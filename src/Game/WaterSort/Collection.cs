namespace CalmClinic.Game.WaterSort;

/// <summary>The bottle skins or the themes: which of them are owned, and which is in use.</summary>
public sealed record Collection(string Prefix, string SelectedKey, int Count)
{
    public int Selected
    {
        get => PrefManager.GetInt(SelectedKey);
        set => PrefManager.SetInt(SelectedKey, value);
    }

    public int OwnedCount => Enumerable.Range(0, Count).Count(IsOwned);

    public IEnumerable<int> Locked => Enumerable.Range(0, Count).Where(IsLocked);

    public bool IsOwned(int item) => PrefManager.GetBool(Prefix + item);

    public bool IsLocked(int item) => PrefManager.GetInt(Prefix + item) == 0;

    public void Unlock(int item) => PrefManager.SetBool(Prefix + item, true);
}
