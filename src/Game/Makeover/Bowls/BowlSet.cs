namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>A bowl and the brush or stick that is dipped into it.</summary>
/// <param name="bowl">Slides in first.</param>
/// <param name="mainBrush">The holder that brings the brush over the bowl.</param>
/// <param name="brushMaskLayer">The coat that the dip leaves on the brush.</param>
/// <param name="swipeDownIndication">Asks for the dip.</param>
public sealed record BowlSet(SceneObject bowl, SceneObject mainBrush, SceneObject brushMaskLayer, SceneObject swipeDownIndication);
