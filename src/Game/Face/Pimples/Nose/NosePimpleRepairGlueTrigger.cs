using CalmClinic.Game.Face.BlackHeads.Nose;
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples.Nose;

/// <summary>The nose's first glue spot. Its clip is the nose black heads', whose chain takes over when it ends.</summary>
public sealed class NosePimpleRepairGlueTrigger()
    : GlueTrigger(gameManager.Glue.NosePimple, NoseBlackHeadRepairGlueTrigger._animationName, silent: true);
