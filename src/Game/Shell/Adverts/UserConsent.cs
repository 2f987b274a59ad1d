namespace CalmClinic.Game.Shell.Adverts;

/// <summary>Whether the consent dialog comes before everything else.</summary>
public enum UserConsent
{
    ShowConsent,
    None,
}
