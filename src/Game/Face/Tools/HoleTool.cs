using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Records;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>The hole-making tool, which pierces both pus pimples and chicken pops.</summary>
public static class HoleTool
{
    private const float InsertionSeconds = 1;

    public static FacePusActivityData Data => gameManager.faceActivities.facePusActivityData;

    public static SceneObject Tool => Data.pimpleRemovalTool;

    // Always from off screen: the way back from the last spot could cross the next, which is armed already.
    public static void ComeIn() => Tool.Restart("Pimple Removal Come In");

    public static void ComeOut() => Tool.PlayTween("Pimple Removal Come Out");

    /// <summary>Zooms in, lines up and pushes the needle in; the layer is scaled during the second half of the push.</summary>
    public static IEnumerable<Wait> Pierce(float cameraSize, (Vector2 Approach, Vector2 Insertion) way, SceneObject layer, float scale)
    {
        yield return Zoom.DoCameraPosition(cameraSize);
        yield return Tool.SlideTo(way.Approach, Pace.ToolTravel);
        Sounds.Play(SoundIds.NeedleInPimple);
        layer.ScaleTo(scale, InsertionSeconds / 2).Delay(InsertionSeconds / 2);
        yield return Tool.SlideTo(way.Insertion, InsertionSeconds);
    }
}
