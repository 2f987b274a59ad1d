using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Painting;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The coat of polish on one toenail. It is unseen until its white shape has been swapped for a clear copy.</summary>
public sealed class NailPainter : PolishPainter
{
    /// <summary>The colour that the polish goes on in; the colour panel sets it on every nail.</summary>
    public Colour selectedColor
    {
        get => SelectedColor;
        set => SelectedColor = value;
    }

    protected override bool CanPaint => StaticScript.CanMoveItem;

    protected override SceneObject UpSide => NailPolishController.Instance.UpSide;

    protected override SceneObject DownSide => NailPolishController.Instance.DownSide;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.Faded(1);
    }
}
