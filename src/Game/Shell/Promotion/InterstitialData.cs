namespace CalmClinic.Game.Shell.Promotion;

/// <summary>An app promoted on the full screen.</summary>
public sealed record InterstitialData : PromotedApp;
