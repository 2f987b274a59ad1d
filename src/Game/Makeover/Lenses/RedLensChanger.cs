namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>A changer that takes a red lens off one eye, and ends behind the screen cover.</summary>
public abstract class RedLensChanger : LensChanger
{
    public required SceneObject rightCap { get; init; }

    public required SceneObject lens { get; init; }

    public required SceneObject redLens { get; init; }

    public required SceneObject correctedLens { get; init; }

    public override SceneObject Cap => rightCap;

    public override SceneObject CaseLens => lens;

    public override SceneObject OldLens => redLens;

    public override SceneObject NewLens => correctedLens;
}
