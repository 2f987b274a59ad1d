namespace CalmClinic.Game.Shell.Intake;

/// <summary>Types its texts out on one label, one after another, and stops on the last.</summary>
public sealed class TypewriterEffect(Label label, IReadOnlyList<string> stringArray, float timeBtwnChars, float timeBtwnWords) : Component
{
    protected override void OnFirstFrame() => Run(TypeAll());

    private IEnumerable<Wait> TypeAll()
    {
        foreach (var text in stringArray)
        {
            label.Text = text;
            yield return Wait.For(Typing.Reveal(label, timeBtwnChars));
            yield return Wait.Seconds(timeBtwnWords);
        }
    }
}
