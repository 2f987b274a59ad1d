namespace CalmClinic.Game.Shell.Adverts;

/// <summary>Whose privacy page is used with <see cref="Account.StoreB"/>.</summary>
public enum StoreBPrivacyPolicyAccount
{
    Account1,
    Account2,
    Account3,
    AddManually,
}
