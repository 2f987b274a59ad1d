/*
 * Fits the shared blackhead remover to the palm by supplying the palm's spots, clip names and
 * plucker exit, and registers itself as the live palm remover.
 */
namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>Removes the blackheads of the palm.</summary>
[method: System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
public sealed class BlackHeadRemoval_FrontHandASMR(BlackheadParts parts) : HandBlackheadRemover(parts)
{
    public static BlackHeadRemoval_FrontHandASMR instance => Live<BlackHeadRemoval_FrontHandASMR>.Required;

    protected override SceneObject BlackHeads => GameManager_HandASMR.Instance.Front.BlackHeadsFrontHand;

    /// <summary>
    /// Must match the clip name that BlackheadActivities.Front gives the extractor.
    /// </summary>
    protected override string PressClip => "Blackheadremoval-PressFrontHand";

    protected override string PluckClip => "BlackHeadPluck_frontHand";

    protected override float PluckerExitX => 50;

    protected override void OnCreated() => Live<BlackHeadRemoval_FrontHandASMR>.Current = this;
}
