using CalmClinic.Game.Face.Gluing;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pimples;

/// <summary>Ends the face pimples, with twice the praise.</summary>
public sealed class FacePimpleFadingComplete : GlueFadingComplete
{
    protected override void OnLastSpotWiped() => Sounds.PlayLevelCompleteAchievement();
}
