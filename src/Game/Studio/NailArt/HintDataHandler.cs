namespace CalmClinic.Game.Studio.NailArt;

/// <summary>The card that shows the design to copy. The card is the parent of <paramref name="NailShape"/>.</summary>
public sealed record HintDataHandler(SceneObject NailShape, DefaultHandFingureData Design)
{
    public SceneObject Card => NailShape.Parent!;
}
