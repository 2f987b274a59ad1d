namespace CalmClinic.Game.Makeover.Services;

/// <summary>Marks the root of a character.</summary>
public sealed class CharacterMovement : Component;
