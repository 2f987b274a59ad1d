namespace CalmClinic.Game.Shell.Intake;

/// <summary>Reveals a label's text one character at a time.</summary>
public static class Typing
{
    public static IEnumerable<Wait> Reveal(Label label, float secondsPerCharacter)
    {
        var total = label.CharacterCount;
        label.VisibleCharacters = 0;
        for (var shown = 1; shown <= total; shown++)
        {
            yield return Wait.Seconds(secondsPerCharacter);
            label.VisibleCharacters = shown;
        }
    }
}
