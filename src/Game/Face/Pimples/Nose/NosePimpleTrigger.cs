using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>Zooms in on the nose, then plucks. A second touch during the zoom starts it again, so there is still one pluck.</summary>
public sealed class NosePimpleTrigger() : FacePimpleTrigger(gameManager.NosePimples)
{
    private const float CloseUp = 3.5f;

    public static IReadOnlyList<string> _noseTweezerAnimation { get; } =
        ["Nose_Pus_Tweezer_Animation_1", "Nose_Pus_Tweezer_Animation_2", "Nose_Pus_Tweezer_Animation_3"];

    /// <summary>What follows the last plug from the nose: the nose's own glue.</summary>
    public NosePimpleComplete nosePimpleComplete { get; } = new();

    public NosePimpleTray NosePimpleTray => new(nosePimpleComplete);

    public override FacePimpleTray FacePimpleTray => NosePimpleTray;

    public override void FacePimpleActivity() =>
        Zoom.DoCameraPosition(CloseUp).Then(() => Round.Pluck(_noseTweezerAnimation[Round.Counter]));
}
