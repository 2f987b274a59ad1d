namespace CalmClinic.Game.Makeover.Offers;

/// <summary>A step that makes the lips offer once more, before the lipstick goes on.</summary>
public sealed class CheckLipsAgainForChange : Component
{
    protected override void OnFirstFrame() => LipsChangingBlackLady.Instance!.OpenOffer();
}
