namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>How one egg comes out: the swipe that frees it, the tweezer's poses before and after, and how the egg then hangs.</summary>
public sealed record EggPull(Vector2 Swipe, Vector2 Shake, Vector2 Grip, Vector2 After, float EggAngle);
