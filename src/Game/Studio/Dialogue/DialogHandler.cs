/*
 * Plays a scripted conversation between two speakers and then loads the salon. Init slides in the
 * characters and the first box, and ShowText starts the first line; after that ScreenClicked,
 * called by a tap or by PlayAutomatic, brings up each next line. Two counters have to stay in
 * step: clickCounter chooses which boxes move, and processCounter chooses the entry of Script.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Studio.Audio;

namespace CalmClinic.Game.Studio.Dialogue;

/// <summary>Types out a conversation of eight lines. A tap moves it on, and so does a timer.</summary>
public sealed class DialogHandler : Component
{
    private const float SlideSeconds = 0.5f;
    private const float Char1X = -190;
    private const float Char2X = 237;
    private const float Box1AwayX = 1140;
    private const float Box2AwayX = -1000;
    private const float textSpeed = 0.01f;
    private const int AutomaticSteps = 9;

    /// <summary>
    /// Line is an index into that speaker's own list, so dialogs_1 needs five lines and dialogs_2
    /// three. The order must agree with the switch in ScreenClicked: entries 4 and 5 both belong to
    /// speaker 1, so click 5 moves no box.
    /// </summary>
    private static readonly (int Speaker, int Line)[] Script = [(1, 0), (2, 0), (1, 1), (2, 1), (1, 2), (1, 3), (2, 2), (1, 4)];

    private Routine? typing;

    public required SceneObject char1 { get; init; }

    public required SceneObject char2 { get; init; }

    /// <summary>The first speaker's text. Its parent is the speech box.</summary>
    public required Label box1 { get; init; }

    public required Label box2 { get; init; }

    public required IReadOnlyList<string> dialogs_1 { get; init; }

    public required IReadOnlyList<string> dialogs_2 { get; init; }

    public required Button screenBtn { get; init; }

    public int processCounter { get; private set; }

    public int clickCounter { get; private set; }

    public void ScreenClicked()
    {
        AudioManagerNew.instance.VibrationHandler();
        // Refuses further taps until Type has shown the whole next line and turns the button on
        // again.
        screenBtn.Interactable = false;
        Log.Info($"ClickCounter{++clickCounter}");
        switch (clickCounter)
        {
            case 1 or 3 or 6:
                MoveBoxes(box1, Box1AwayX, nextAction: false, 0);
                MoveBoxes(box2, 0, nextAction: true, SlideSeconds);
                break;
            case 2 or 4 or 7:
                MoveBoxes(box2, Box2AwayX, nextAction: false, 0);
                MoveBoxes(box1, 0, nextAction: true, SlideSeconds);
                break;
            // Click 8 finds step 8, which equals Script.Length, so ShowText loads the salon
            // instead of typing.
            case 5 or 8:
                ShowText();
                break;
            default:
                Log.Error("Case Not Matched");
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        AudioManagerNew.instance.stage2.Play();
        After(1, Init);
        Run(PlayAutomatic());
    }

    private void Init()
    {
        char2.SlideX(Char2X, SlideSeconds, Ease.InBounce);
        // The first line starts 1.5 s after Init: half a second each for the delay, this slide and
        // the box's slide.
        char1.SlideX(Char1X, SlideSeconds, Ease.InBounce).Delay(SlideSeconds).Then(() => MoveBoxes(box1, 0, nextAction: true, 0));
    }

    /// <summary>
    /// Slides the speech box, not its label. An arriving box starts the next line only once it is
    /// in place; a leaving one is emptied, so that it comes back without its old line.
    /// </summary>
    private void MoveBoxes(Label text, float pos, bool nextAction, float delay) =>
        text.Owner.Parent!.SlideX(pos, SlideSeconds, Ease.InBounce).Delay(delay).Then(nextAction ? ShowText : () => text.Text = "");

    private void ShowText()
    {
        var step = processCounter++;
        if (step < Script.Length)
        {
            var (speaker, line) = Script[step];
            typing?.Cancel();
            typing = Run(speaker == 1 ? Type(box1, dialogs_1[line]) : Type(box2, dialogs_2[line]));
        }
        else if (step == Script.Length)
        {
            Stage.Load(SceneNames.Salon);
        }
        else
        {
            Log.Error("Case Not Match");
        }
    }

    /// <summary>
    /// Sets the full text at once and uncovers it one character at a time. An empty line skips the
    /// loop and frees the button straight away.
    /// </summary>
    private IEnumerable<Wait> Type(Label label, string line)
    {
        label.Text = line;
        for (var typed = 1; typed <= line.Length; typed++)
        {
            label.VisibleCharacters = typed;
            AudioManagerNew.instance.PlaySingleShot(StudioSounds.KeyTap);
            yield return Wait.Seconds(textSpeed);
        }

        screenBtn.Interactable = true;
    }

    private IEnumerable<Wait> PlayAutomatic()
    {
        yield return Wait.Seconds(6);
        for (var step = 0; step < AutomaticSteps; step++)
        {
            ScreenClicked();
            yield return Wait.Seconds(5);
        }
    }
}
