namespace CalmClinic.Engine.Services;

/// <summary>Whether an advertising service asks for the player's consent, and the documents that it links to.</summary>
public sealed record AdvertPrivacy(bool AsksUser, string PolicyAddress, string TermsAddress);
