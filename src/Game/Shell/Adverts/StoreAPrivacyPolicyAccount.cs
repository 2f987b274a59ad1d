namespace CalmClinic.Game.Shell.Adverts;

/// <summary>Whose privacy page is used with <see cref="Account.StoreA"/>.</summary>
public enum StoreAPrivacyPolicyAccount
{
    Quimbrel,
    Daskaro,
    Tervolin,
    AddManually,
}
