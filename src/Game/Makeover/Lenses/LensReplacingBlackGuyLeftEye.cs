namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>The two-eye step's changer for the left eye.</summary>
public sealed class LensReplacingBlackGuyLeftEye : LensReplacingBlackGuy;
