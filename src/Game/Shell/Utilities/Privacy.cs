namespace CalmClinic.Game.Shell.Utilities;

/// <summary>The listener for a privacy button.</summary>
public static class Privacy
{
    public static void Pri() => Platform.Links.Open(WebAddresses.PrivacyPolicy);
}
