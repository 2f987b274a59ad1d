namespace CalmClinic.Game.Hand.Nails;

/// <summary>Where a tool goes on this nail and what the cut leaves. A tap starts the cut once the cutter is in place.</summary>
public sealed class NailInformation_HandASMR : Component, ITakesPress
{
    /// <summary>The local position of the cutter, or of the tweezer, on this nail.</summary>
    public Vector2 CutterPosition { get; init; }

    public Vector2 CutterPostionEnd { get; init; }

    /// <summary>The clipped nail.</summary>
    public SceneObject? SecondNail { get; init; }

    /// <summary>The tip that falls.</summary>
    public SceneObject? NailDropping { get; init; }

    public SceneObject? Indication { get; init; }

    public bool isTriggerd { get; set; }

    public void OnPress()
    {
        if (isTriggerd)
        {
            NailCutterController_HandASMR.Instance.EnableDragAndAnimation();
        }
    }
}
