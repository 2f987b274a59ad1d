namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A set of variants that a decoration can switch between.</summary>
public sealed record DecorDetails(IReadOnlyList<DecorationUpgradeDetails> decorationUpgradeDetailsList);
