namespace CalmClinic.Game.Studio.Spa;

/// <summary>Dry skin that turns to a sheen when the lotion touches it.</summary>
public sealed class DryPatch(Sprite soothed) : Component
{
    protected override void OnContactBegan(Collider other)
    {
        Owner.Sprite = soothed;
        Owner.ScaleTo(1.2f, 0.4f, Ease.OutBack).From(Vector2.Zero);
    }
}
