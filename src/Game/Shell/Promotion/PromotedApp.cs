namespace CalmClinic.Game.Shell.Promotion;

/// <summary>An entry of either list: the app's store identifier, and the addresses of its pictures.</summary>
public abstract record PromotedApp
{
    public string StoreID { get; init => field = value ?? ""; } = "";

    public string PortraitImagePath { get; init => field = value ?? ""; } = "";

    public string LandscapeImagePath { get; init => field = value ?? ""; } = "";
}
