/*
 * Fits the shared blackhead remover to the back of the hand, keeping the inherited clip names and
 * plucker exit, and registers itself as the live remover that AnimationEvents_HandASMR looks up.
 */
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>Removes the blackheads of the back of the hand.</summary>
[method: System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
public sealed class BlackHeadRemoval_HandASMR(BlackheadParts parts) : HandBlackheadRemover(parts)
{
    public static BlackHeadRemoval_HandASMR instance => Live<BlackHeadRemoval_HandASMR>.Required;

    protected override SceneObject BlackHeads => GameManager_HandASMR.Instance.Back.BlackHeads;

    protected override void OnCreated() => Live<BlackHeadRemoval_HandASMR>.Current = this;

    protected override void OnPressing() => Feedback.Light();
}
