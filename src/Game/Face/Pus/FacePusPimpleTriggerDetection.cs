/*
 * Answers the hole-making tool's touch on a pus pimple: the hints stop, the components that waited
 * for the touch are taken off both objects, and a coroutine does the piercing. The shared pimple
 * count on gameManager picks the tool's path. Only when the pierce has finished is the tool sent
 * out and the multi-touch step added to the squeeze object.
 */
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Waits on a pus pimple for the hole-making tool, which then pierces it by itself.</summary>
public sealed class FacePusPimpleTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float CloseUp = 3.87f;

    /// <summary>
    /// Treatment order: the pimple count indexes this list, and PusBuilder derives each pimple's
    /// place from Insertion, so changing a pair moves its pimple too.
    /// </summary>
    public static IReadOnlyList<(Vector2 Approach, Vector2 Insertion)> _pimpleRemovalToolsPositions { get; } =
    [
        (new(-1.367f, 2.249f), new(-1.136f, 2.301f)),
        (new(0.074f, 0.544f), new(0.369f, 0.606f)),
        (new(-1.223f, -1.121f), new(-0.927f, -1.085f)),
        (new(-2.529f, -0.146f), new(-2.263f, -0.122f)),
        (new(-2.181f, 0.773f), new(-1.85f, 0.806f)),
        (new(-0.713f, -0.026f), new(-0.505f, 0.014f)),
    ];

    public void TriggerEnter(SceneObject thisGameObject, SceneObject otherGameObject)
    {
        gameManager.Pulse.Stop();
        Hints.StopIndication();
        AddFacePusScriptData.DestroyFacePusPimpleRemovalActivity(otherGameObject);
        AddFacePusScriptData.DestroyFacePusPimpleTriggerActivity(thisGameObject);
        gameManager.Run(Pierce(hole: thisGameObject.Child(0)));
    }

    private static IEnumerable<Wait> Pierce(SceneObject hole)
    {
        var way = _pimpleRemovalToolsPositions[gameManager.counterForFacePusPimpleRemoval];
        yield return Wait.For(HoleTool.Pierce(CloseUp, way, hole, scale: 1));
        HoleTool.ComeOut();
        AddFacePusScriptData.AddFacePusPimpleMultiTouchActivity(HoleTool.Data.multiTouchObject);
    }
}
