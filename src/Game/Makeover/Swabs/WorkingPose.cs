namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Where a swab waits, and the place and angle in which it works; all local.</summary>
public readonly record struct WorkingPose(Vector2 Rest, Vector2 Position, float Angle);
