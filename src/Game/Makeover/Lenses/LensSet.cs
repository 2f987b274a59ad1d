namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>The parts of one lens change, as the layout makes them, before they are handed to a changer under its names.</summary>
/// <param name="mainParent">Slides in and out with the case.</param>
/// <param name="cap">The case's cap.</param>
/// <param name="lens">The new lens, as it lies in the case.</param>
/// <param name="oldLens">On the eye.</param>
/// <param name="newLens">On the eye, unseen until it is placed.</param>
/// <param name="lensIndication">Asks for a tap on the case.</param>
public sealed record LensSet(
    SceneObject mainParent, SceneObject cap, SceneObject lens, SceneObject oldLens, SceneObject newLens, SceneObject lensIndication);
