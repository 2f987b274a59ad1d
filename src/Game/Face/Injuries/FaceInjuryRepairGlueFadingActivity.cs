/*
 * Fades the one wound whose index equals the glue spot, so faceInjuryLayers must keep the order in
 * which the spots are glued.
 */
using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Injuries;

/// <summary>Fades a wound with its glue.</summary>
public sealed class FaceInjuryRepairGlueFadingActivity : GlueFadingActivity
{
    public override void CheckAndPimpleFading(int spot, float fadingValue) =>
        PimpleFading(gameManager.faceActivities.faceInjuryActivityData.faceInjuryLayers[spot], fadingValue);
}
