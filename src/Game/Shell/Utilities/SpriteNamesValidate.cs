namespace CalmClinic.Game.Shell.Utilities;

/// <summary>An authoring aid that names a list of sprites after their places in it.</summary>
public sealed class SpriteNamesValidate
{
    public bool makeChange { get; set; }

    public required Sprite[] tempSprite { get; init; }

    public void OnValidate()
    {
        if (!makeChange)
        {
            return;
        }

        makeChange = false;
        for (var i = 0; i < tempSprite.Length; i++)
        {
            tempSprite[i] = tempSprite[i].Named(i.ToString());
        }
    }
}
