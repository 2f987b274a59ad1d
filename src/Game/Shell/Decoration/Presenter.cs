namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A guide of the tour: her figure, her speech bubble and the texts that take turns in it.</summary>
public sealed record Presenter(SceneObject Figure, SceneObject DialogueBox, IReadOnlyList<SceneObject> Texts)
{
    /// <summary>Shows only that one of her texts.</summary>
    public void Say(SceneObject shown)
    {
        foreach (var text in Texts)
        {
            text.Active = text == shown;
        }
    }
}
