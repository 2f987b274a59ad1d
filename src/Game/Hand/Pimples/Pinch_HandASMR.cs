namespace CalmClinic.Game.Hand.Pimples;

/// <summary>The squeeze whose last pimple ends the activity.</summary>
public sealed class Pinch_HandASMR : HandSqueeze
{
    protected override void AfterLastPimple() => ActivityController_HandASMR.Instance.EndActivity();
}
