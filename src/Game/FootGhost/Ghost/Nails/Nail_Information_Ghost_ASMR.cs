namespace CalmClinic.Game.FootGhost.Ghost.Nails;

/// <summary>One long nail: the cutter's poses on it and what is left after the cut. A tap cuts it once the cutter is in place.</summary>
public sealed class Nail_Information_Ghost_ASMR : Component, ITakesPress
{
    public required Vector2 CutterPosition { get; init; }

    public required float CutterRotation { get; init; }

    public required Vector2 CutterPostionEnd { get; init; }

    public required SceneObject NailDropping { get; init; }

    public required SceneObject NailAppear { get; init; }

    public required SceneObject Indication { get; init; }

    public required Func<SceneObject> nailsParticles { get; init; }

    public bool isTriggerd { get; set; }

    public void OnPress()
    {
        if (isTriggerd)
        {
            NailCutterController_GhostASMR.Instance.EnableDragAndAnimation();
        }
    }
}
