namespace CalmClinic.Game.Shell.Utilities;

/// <summary>An authoring aid that names a list of sprites after their places in it.</summary>
public sealed class SpriteNamesValidate
{
    public bool MakeChange { get; set; }

    public required Sprite[] TempSprite { get; init; }

    public void OnValidate()
    {
        if (!MakeChange)
        {
            return;
        }

        MakeChange = false;
        for (var i = 0; i < TempSprite.Length; i++)
        {
            TempSprite[i] = TempSprite[i].Named(i.ToString());
        }
    }
}
