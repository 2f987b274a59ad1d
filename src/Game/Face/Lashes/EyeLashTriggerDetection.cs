/*
 * Takes the wand from being dragged to being held. The touch ends the drag and the tuft's trigger,
 * then a coroutine glides the wand to the tuft's fixed pose, and adds the hold detection only once
 * it has arrived.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lashes;

/// <summary>Waits on a tuft for the wand, which then settles there by itself.</summary>
public sealed class EyeLashTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float SettleSeconds = 1;

    /// <summary>
    /// Indexed by tuft. LashesBuilder starts each wand clip from the position given here, so a
    /// change moves both.
    /// </summary>
    public static IReadOnlyList<(Vector2 Position, float Rotation)> _eyeLashToolPositionOrRotation { get; } =
    [
        (new(-1.727f, 1.631f), 347.8576f),
        (new(-1.133f, 1.204f), 40.59258f),
        (new(1.82f, 1.46f), 236.13104f),
        (new(1.325f, 1.189f), 190.73825f),
    ];

    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        Hints.StopIndication();
        FaceEyeLashesScriptData.DestroyFaceEyeLashDrag(tool);
        FaceEyeLashesScriptData.DestroyFaceEyeLashTrigger(touched);
        gameManager.Run(Settle(tool, gameManager.counterForEyeLashes));
    }

    private static IEnumerable<Wait> Settle(SceneObject tool, int tuft)
    {
        var pose = _eyeLashToolPositionOrRotation[tuft];
        // Nothing is seen yet: the combed lashes were built at alpha 0, and the comb clip fades
        // them in.
        EyeLashesManager.Data.straightEyeLashObject[tuft].Show();
        tool.TurnTo(pose.Rotation, SettleSeconds);
        yield return tool.SlideTo(pose.Position, SettleSeconds);
        Hints.eyeLAshIndication.Show();
        FaceEyeLashesScriptData.AddFaceEyeLashMouseDownOrUp(tool);
    }
}
