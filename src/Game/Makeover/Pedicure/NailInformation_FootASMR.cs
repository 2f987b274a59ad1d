namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Where a tool takes hold of this nail and, for an overgrown one, what its cut leaves.</summary>
public sealed class NailInformation_FootASMR : Component, ITakesPress
{
    /// <summary>The tool's local place at this nail.</summary>
    public required Vector2 CutterPosition { get; init; }

    public Vector2 CutterPostionEnd { get; init; }

    /// <summary>The broken layer that shows after the cut.</summary>
    public SceneObject? SecondNail { get; init; }

    public SceneObject? NailDropping { get; init; }

    /// <summary>Asks for the tap that cuts.</summary>
    public SceneObject? Indication { get; init; }

    /// <summary>The cutter has reached this nail.</summary>
    public bool isTriggerd { get; set; }

    public void OnPress()
    {
        if (isTriggerd && NailCutterController_FootASMR.Instance.currentNail == Owner)
        {
            NailCutterController_FootASMR.Instance.EnableDragAndAnimation();
        }
    }
}
