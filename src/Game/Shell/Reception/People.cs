using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Intake;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>The clinic's staff and patients, and the builder's words for them.</summary>
public static class People
{
    private const int PatientCount = 5;
    private const float BubbleWidth = 420;

    public static Art Art => Art.Load("shell/people");

    public static IReadOnlyList<Sprite> Patients { get; } = [.. Enumerable.Range(1, PatientCount).Select(n => Art[$"patient-{n}"])];

    public static IReadOnlyList<Sprite> SeatedPatients { get; } = [.. Patients.Select(patient => Art[$"{patient.Name}-seated"])];

    extension(SceneObject room)
    {
        /// <summary>Adds a figure with its feet at the point.</summary>
        public SceneObject AddPerson(Sprite figure, float x, float y, float scale = 0.9f) =>
            room.Add(figure).At(x, y).Scaled(scale).With(new Gait());

        /// <summary>Adds a hidden speech bubble whose tail hangs over <paramref name="speakerX"/>.</summary>
        public SpeechBubble AddSpeech(float x, float y, float speakerX, string text = "")
        {
            var canvas = room.AddWorldCanvas("Speech").At(x, y);
            var label = canvas.AddSpeechBubble(text, Vector2.Zero, BubbleWidth, 146, (speakerX - x) * Screen.PixelsPerUnit);
            return new SpeechBubble(label.Owner.Parent!.Hidden().Popping(), label);
        }
    }
}
