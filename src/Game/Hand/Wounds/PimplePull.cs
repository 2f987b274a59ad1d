namespace CalmClinic.Game.Hand.Wounds;

/// <summary>How a wound's pimple comes out: the tweezer's shake, the world point that it pops to, and the hole that then closes.</summary>
public sealed record PimplePull(Vector2 VibrationValue, Vector2 PimpleOffset, SceneObject SpriteMask);
