using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Attachers;
using CalmClinic.Game.Face.Managers;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.ChickenPops;

/// <summary>Waits on a blister for the hole-making tool, which then pops it by itself.</summary>
public sealed class FaceChickenPopsTriggerDetection : Component, IOnTriggerEnter<SceneObject>
{
    private const float CloseUp = 3.7f;

    /// <summary>In the space of the blister's parent, so one way serves them all.</summary>
    private static readonly (Vector2 Approach, Vector2 Insertion) _pimpleRemovalToolsPositions =
        (new(-1.715f, -0.203f), new(-1.442f, -0.188f));

    public void TriggerEnter(SceneObject touched, SceneObject tool)
    {
        // The skip does nothing during a pop, and is offered again after it.
        UiManager.instance.chickenPopsAction = null;
        touched.View.Shine = false;
        gameManager.Pulse.Stop();
        Hints.StopIndication();
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleRemovalActivity(tool);
        FaceChickenPopScriptData.DestroyFaceChickenPopsPimpleTriggerActivity(touched);
        gameManager.Run(Pop(touched, tool));
    }

    private static IEnumerable<Wait> Pop(SceneObject blister, SceneObject tool)
    {
        var home = tool.Parent;
        tool.Reparent(blister.Parent);
        yield return Wait.For(HoleTool.Pierce(CloseUp, _pimpleRemovalToolsPositions, blister, scale: 0));
        Particles.Splash.BurstAt(blister.Position, 0.5f);
        Zoom.ResetCameraPosition();
        tool.Reparent(home);
        gameManager._faceChickenPopsManager.FinishPop();
    }
}
