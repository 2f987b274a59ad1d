namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>How a mood looks.</summary>
/// <param name="ShutEyes">Shown in place of the eyes; null leaves them open.</param>
/// <param name="BareLips">The mouth before the lipstick.</param>
/// <param name="PaintedLips">The mouth after it.</param>
/// <param name="ArmAngle">How far the arms are raised, in degrees.</param>
/// <param name="Flapping">How fast they flap, in swings a second.</param>
public sealed record Expression(Sprite? ShutEyes, Sprite BareLips, Sprite PaintedLips, float ArmAngle, float Flapping);
