namespace CalmClinic.Game.Shell;

/// <summary>Every address outside the game. All lie in the domains reserved for examples until the game has a store page.</summary>
public static class WebAddresses
{
    public const string PrivacyPolicy = "https://www.example.com/calm-clinic/privacy";
    public const string MakerPage = "https://store.example.com/developer?id=calm-clinic";

    private const string StoreDetails = "https://store.example.com/details?id=";

    /// <summary>The id is escaped, since it may come from a downloaded document.</summary>
    public static string StorePage(string storeId) => StoreDetails + Uri.EscapeDataString(storeId);

    public static string PrivacyPolicyOf(string maker) => $"https://www.example.com/{maker.ToLowerInvariant()}/privacy";
}
