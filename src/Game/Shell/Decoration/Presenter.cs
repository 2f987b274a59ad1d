namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A guide of the tour: her figure, her speech bubble and the texts that take turns in it.</summary>
public sealed record Presenter(SceneObject Figure, SceneObject DialogueBox, IReadOnlyList<SceneObject> Texts)
{
    /// <summary>Shows only the text of that number, counted from 1.</summary>
    public void Say(int number)
    {
        for (var i = 0; i < Texts.Count; i++)
        {
            Texts[i].Active = i + 1 == number;
        }
    }
}
