/*
 * Runs the polish stage from the brush's arrival to the end of the activity. When the brush
 * reaches Rest, the colour panel, the painters and the done button are switched on together. A
 * chosen colour goes to both bristle pictures and all painters, and the done button sends the
 * brush away before painting is switched off and the activity ends.
 */
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The polish brush with its colours. The done button ends the nail treatment, however much has been painted.</summary>
public sealed class NailPolishController : Component
{
    private static readonly Vector2 Rest = new(0, -1);

    public static NailPolishController Instance => Live<NailPolishController>.Required;

    public required SceneObject Brush { get; init; }

    /// <summary>The bristles as drawn for an upward stroke.</summary>
    public required SceneObject UpSide { get; init; }

    public required SceneObject DownSide { get; init; }

    public required IReadOnlyList<NailPainter> Painters { get; init; }

    public required IReadOnlyList<Colour> colors { get; init; }

    public required SceneObject colorsPanel { get; init; }

    public required SceneObject DoneButton { get; init; }

    /// <summary>
    /// The number indexes colors, so it must be from 0 to Count - 1, or the lookup throws.
    /// </summary>
    public void ChangeColor(int colorNum)
    {
        UpSide.Tinted(colors[colorNum]);
        DownSide.Tinted(colors[colorNum]);
        foreach (var painter in Painters)
        {
            painter.selectedColor = colors[colorNum];
        }
    }

    public void BrushMoveAway()
    {
        // Hidden before the glide starts, so that a second press can't start the exit again.
        DoneButton.Hide();
        Brush.GlideAway().Then(ExitBrush);
    }

    protected override void OnCreated() => Live<NailPolishController>.Claim(this);

    protected override void OnFirstFrame() => Brush.Glide(Rest).Then(EnablePainter);

    private void EnablePainter()
    {
        DoneButton.Show();
        SetPainting(true);
    }

    private void ExitBrush()
    {
        SetPainting(false);
        ActivityControllerGirlAsmr.Instance.EndActivity();
    }

    private void SetPainting(bool on)
    {
        colorsPanel.Active = on;
        foreach (var painter in Painters)
        {
            painter.Enabled = on;
        }
    }
}
