namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>Removes the blackheads of the back of the hand.</summary>
public sealed class BlackHeadRemoval_HandASMR : HandBlackheadRemover
{
    public static BlackHeadRemoval_HandASMR instance => Live<BlackHeadRemoval_HandASMR>.Required;

    protected override SceneObject BlackHeads => GameManager_HandASMR.Instance.Back.BlackHeads;

    protected override void OnCreated() => Live<BlackHeadRemoval_HandASMR>.Current = this;

    protected override void OnPressing() => Feedback.Light();
}
