using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>A glued spot under the tissue. The marks beneath it fade with it.</summary>
public abstract class GlueFadingDetection(GlueChain chain) : FadingDetection
{
    /// <summary>The marks that fade along with the glue; each detection names its own.</summary>
    protected abstract GlueFadingActivity Marks { get; }

    /// <summary>What follows each wiped spot; each detection names its own.</summary>
    protected abstract GlueFadingComplete Ending { get; }

    /// <summary>Whether the tissue falls silent after every spot, and not only after the last.</summary>
    protected virtual bool SilencesTissue => false;

    protected override void Fading(SpriteView view)
    {
        base.Fading(view);
        Marks.CheckAndPimpleFading(chain.Counter, fadingValue);
    }

    protected override void FadingCompleteFunction(SceneObject wiped)
    {
        Hints.StopIndication();
        if (SilencesTissue)
        {
            Sounds.Stop(SoundIds.CleaningWithTissue);
        }

        Ending.CheckFadingIsCompleteAndLoadNextActivity(chain);
    }
}
