namespace CalmClinic.Game.Shell.Promotion;

/// <summary>An app promoted on the banner.</summary>
public sealed record BannerData : PromotedApp;
