using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>The coat of polish on one nail. It is unseen until it has been made blank.</summary>
public sealed class NailPainter_HandASMR : PolishPainter
{
    /// <summary>The polish that the next stroke lays: the painter's own colour, under the polish controller's name for it.</summary>
    public Colour selectedColor
    {
        get => SelectedColor;
        set => SelectedColor = value;
    }

    protected override SceneObject UpSide => Polish.UpSide;

    protected override SceneObject DownSide => Polish.DownSide;

    private static NailPolishController_HandASMR Polish => NailPolishController_HandASMR.Instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.Visual.Enabled = true;
    }

    protected override void OnBrushMoved()
    {
        base.OnBrushMoved();
        Polish.BrushHint.Hide();
        Polish.BrushSound.PlayIfSilent();
    }

    protected override void OnBrushReleased()
    {
        base.OnBrushReleased();
        Polish.BrushSound.Stop();
    }
}
