/*
 * Readies the pus pimple that gameManager's counter points at. The start announces the tool and
 * hands over to AwaitHoleTool, which can ready a pimple without announcing it again.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Indications;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Leads through the pus pimples: each is pierced, squeezed twice and wiped.</summary>
public sealed class FacePusManager
{
    /// <summary>
    /// Read afresh at each use, so a change of the counter moves the squeezing on too; it must stay
    /// below the number of pimples.
    /// </summary>
    public PusData Pimple => HoleTool.Data.facePusData[gameManager.counterForFacePusPimpleRemoval];

    public void StartFacePusActivity()
    {
        gameManager.Announce(HintIds.FaceHoleTool, resetsIndication: true);
        AwaitHoleTool();
    }

    public void AwaitHoleTool()
    {
        HoleTool.ComeIn();
        AddFacePusScriptData.AddFacePusPimpleRemovalActivity(HoleTool.Tool);
        gameManager.Pulse.Start(Pimple.pusLayer);
        AddFacePusScriptData.AddFacePusPimpleTriggerActivity(Pimple.pusLayer);
    }
}
