/*
 * Runs the polish step from the brush it sits on. The brush slides in, then the colour panel and
 * the painters are switched on. A chosen colour tints both sides of the brush and becomes the
 * painters' next stroke, while the painters reach the brush's sides, sound and hint through
 * Instance. Done sends the brush away, and ExitBrush then switches the painters off and either
 * shows the accessories or ends the activity.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Sits on the polish brush. Colours may change until Done, which ends the activity or starts the accessories.</summary>
public sealed class NailPolishController_HandASMR : Component
{
    private const float ExitX = 10;

    private static readonly Vector2 Rest = new(0, -1);

    private bool isDone;

    public static NailPolishController_HandASMR Instance => Live<NailPolishController_HandASMR>.Required;

    public required SceneObject UpSide { get; init; }

    public required SceneObject DownSide { get; init; }

    public required IReadOnlyList<NailPainter_HandASMR> _nailPainter { get; init; }

    public required IReadOnlyList<Colour> colors { get; init; }

    public required Speaker BrushSound { get; init; }

    /// <summary>Points at the colours until one is chosen.</summary>
    public required SceneObject ColourHint { get; init; }

    /// <summary>Follows the first colour, until the brush is carried.</summary>
    public required SceneObject BrushHint { get; init; }

    /// <summary>What follows the polish when the hand is being decorated.</summary>
    public SceneObject? AccessorieActivity { get; init; }

    public bool DecoratingScene => AccessorieActivity is not null;

    private static SceneObject colorsPanel => UIManager_HandASMR.instance.nailPaintSelectionPanel;

    private static SceneObject DoneButton => UIManager_HandASMR.instance.nailPaintDoneButton;

    public void ChangeColor(int colorNum)
    {
        // With six colours, indexes 0 to 5 pass, while -1 and 6 are dropped without a sound. A
        // choice after Done is dropped too, so the brush leaves in the colour it had.
        if (isDone || colorNum < 0 || colorNum >= colors.Count)
        {
            return;
        }

        UiSounds.Select.Play();
        UpSide.Visual.Tint = DownSide.Visual.Tint = colors[colorNum];
        foreach (var painter in _nailPainter)
        {
            painter.selectedColor = colors[colorNum];
        }

        // The first choice hides ColourHint, so later choices skip this block and cannot bring
        // BrushHint back after a painter has hidden it.
        if (ColourHint.Active)
        {
            ColourHint.Hide();
            BrushHint.Show();
        }

        DoneButton.Show();
    }

    public void ActivityDone()
    {
        // The exit slide takes a second. Without the flag, another press in that time would start
        // a second slide and run ExitBrush twice.
        if (!isDone)
        {
            isDone = true;
            DoneButton.Hide();
            BrushHint.Hide();
            Owner.SlideX(ExitX, 1, Ease.Linear).Then(ExitBrush);
        }
    }

    protected override void OnCreated() => Live<NailPolishController_HandASMR>.Claim(this);

    protected override void OnFirstFrame() => Owner.SlideTo(Rest, 1, Ease.Linear).Then(() => EnablePainter(true)).Then(ColourHint.Show);

    private void EnablePainter(bool enabled)
    {
        colorsPanel.Active = enabled;
        foreach (var painter in _nailPainter)
        {
            painter.Enabled = enabled;
        }
    }

    private void ExitBrush()
    {
        StepEnds.AnnouncePart(Owner);
        EnablePainter(false);
        Owner.Hide();
        if (DecoratingScene)
        {
            AccessorieActivity?.Show();
        }
        else
        {
            ActivityController_HandASMR.Instance.EndActivity();
        }
    }
}
