namespace CalmClinic.Engine.Services;

public sealed record AdvertPrivacy(bool AsksUser, string PolicyAddress, string TermsAddress);
