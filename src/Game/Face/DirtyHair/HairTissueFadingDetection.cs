/*
 * Handles one splash of mud that the tissue has wiped far enough. The splash is destroyed and
 * counted in gameManager.counterForDirtyHairFadingItems, which all splashes share; the last one
 * sends the tissue box away and starts the hair wash.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>A splash of mud under the tissue. The last to go calls for the soap.</summary>
public sealed class HairTissueFadingDetection : FadingDetection
{
    protected override float Floor => 0.3f;

    protected override float Step => 0.1f;

    protected override void FadingCompleteFunction(SceneObject wiped)
    {
        Hints.dirtyHairHandIndication.Hide();
        Hints.StopIndication();
        Particles.Sparkles.BurstAt(wiped.Position, 0.6f);
        wiped.Destroy();
        // With the builder's five splashes, the fifth raises the count to 5 and moves on, in
        // whatever order they were wiped.
        if (++gameManager.counterForDirtyHairFadingItems == DirtyHairManager.Data.fadingItems.Count)
        {
            TissueBox.ComeOut(AddFaceDustScriptDataController.DestroyFaceTissueActivity);
            Log.Info("Load Next Activity");
            gameManager.DirtyHairCleaningManager.StartFaceDustSoapActivity();
        }
    }
}
