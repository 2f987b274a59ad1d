namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The card that shows the design to copy. The card is the parent of <paramref name="nailShape"/>.</summary>
public sealed record HintDataHandler(SceneObject nailShape, DefaultHandFingureData Design)
{
    public SceneObject Card => nailShape.Parent!;
}
