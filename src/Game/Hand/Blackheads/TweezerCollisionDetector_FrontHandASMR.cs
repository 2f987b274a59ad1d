namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>The tray detector of the palm's plucker.</summary>
public sealed class TweezerCollisionDetector_FrontHandASMR : TweezerCollisionDetector_HandASMR;
