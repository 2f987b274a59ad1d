/*
 * Answers the tool's touch by gluing with the clip pair at the chain's counter, so the list needs
 * an entry for each spot the chain reaches.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>Waits on a spot for the glue tube.</summary>
public abstract class GlueTrigger(GlueChain chain, IReadOnlyList<GlueStates> animationName, bool silent = false)
    : Component, IOnTriggerEnter<SceneObject>
{
    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        if (!silent)
        {
            Sounds.Play(SoundIds.ToothPasteLoop);
        }

        chain.Glue(animationName[chain.Counter]);
    }
}
