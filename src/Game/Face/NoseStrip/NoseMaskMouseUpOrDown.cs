using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.NoseStrip;

/// <summary>The stuck strip, which peels off for as long as it is held.</summary>
public sealed class NoseMaskMouseUpOrDown : HoldDetection
{
    protected override string Sound => SoundIds.RemoveStuckWorm;

    protected override void SetHeld(bool held) => Hints.noseMaskIndication.Active = !held;
}
