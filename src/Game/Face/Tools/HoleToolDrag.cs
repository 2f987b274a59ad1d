namespace CalmClinic.Game.Face.Tools;

/// <summary>The hole-making tool in the hand, with its cap off.</summary>
public abstract class HoleToolDrag(string hint) : TouchingDrag
{
    public override void OnPress()
    {
        base.OnPress();
        GuideFirstPress(hint);
        Owner.Sprite = HoleTool.Data.selectedPimpleRemovalSprite;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Owner.Sprite = HoleTool.Data.unSelectedPimpleRemovalSprite;
    }
}
