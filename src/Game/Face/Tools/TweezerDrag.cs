namespace CalmClinic.Game.Face.Tools;

/// <summary>The tweezer in the hand. It closes when pressed, and always goes back to the same rest.</summary>
public abstract class TweezerDrag : TouchingDrag
{
    private static readonly Vector2 _tweezerPositionOnMouseUp = Tweezer.Rest;

    public override void OnPress()
    {
        Guide();
        base.OnPress();
        Owner.Sprite = Tweezer.Data.tweezerSelectedSprite;
        Tweezer.Jaw.Show();
        Owner.RenewCollider();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Owner.LocalPosition = _tweezerPositionOnMouseUp;
    }

    protected abstract void Guide();
}
