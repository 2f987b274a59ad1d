namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Where a swab waits, and the place and angle in which it works; all local.</summary>
public readonly record struct WorkingPose(Vector2 BudDefaultPosition, Vector2 BudPosition, float BudRotation);
