namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>The parts of one lens change.</summary>
/// <param name="mainParent">Slides in and out with the case.</param>
/// <param name="cap">The case's cap.</param>
/// <param name="lens">The new lens, as it lies in the case.</param>
/// <param name="redLens">On the eye.</param>
/// <param name="correctedLens">On the eye, unseen until it is placed.</param>
/// <param name="lensIndication">Asks for a tap on the case.</param>
public sealed record LensSet(
    SceneObject mainParent, SceneObject cap, SceneObject lens, SceneObject redLens, SceneObject correctedLens, SceneObject lensIndication);
