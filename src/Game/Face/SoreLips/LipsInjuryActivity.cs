using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.SoreLips;

/// <summary>Pulls a piece out of the lips.</summary>
public static class LipsInjuryActivity
{
    private const float CloseUp = 3.6f;
    private const int JawOrder = 24;

    public static IReadOnlyList<(string Piece, string Tweezer)> animationName { get; } =
        [.. Enumerable.Range(1, 3).Select(number => ($"Lips-Injury-{number}", $"Lips_Injury_Tweezer_Animation_{number}"))];

    private static LipsInjuryManager Manager => gameManager._lipsInjuryManager;

    /// <summary>A second touch during the zoom starts it again and ends this run, so there is still one pull.</summary>
    public static IEnumerable<Wait> StartLipsInjuryActivity(SceneObject piece, SceneObject tweezer)
    {
        yield return Zoom.DoCameraPosition(CloseUp);
        Sounds.Play(SoundIds.RemoveStuckWorm);
        AddFacePimpleScriptData.DestroyFaceTweezerActivity(tweezer);
        LipsInjuryScriptData.DestroyLipsInjuryTriggerDetection(piece);
        var states = animationName[gameManager.counterForLipsInjury];
        tweezer.PlayClip(states.Tweezer);
        piece.PlayClip(states.Piece);
    }

    /// <summary>Hands the tweezer back with the piece in it.</summary>
    public static void CarryPiece()
    {
        Tweezer.Grip(LipsInjuryManager.Data.injuryObjects[gameManager.counterForLipsInjury++]);
        Tweezer.Jaw.Order = JawOrder;
        Zoom.ResetCameraPosition();
        Sounds.Stop(SoundIds.RemoveStuckWorm);
        AddFacePimpleScriptData.AddFaceTweezerActivity(Tweezer.Tool);
        Manager.Await(LipsStage.Tray, Tray.Dish);
    }
}
