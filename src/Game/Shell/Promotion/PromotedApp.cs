namespace CalmClinic.Game.Shell.Promotion;

/// <summary>An entry of either list: the app's store identifier, and the addresses of its pictures.</summary>
public abstract record PromotedApp
{
    public string storeID { get; init => field = value ?? ""; } = "";

    public string portraitImagePath { get; init => field = value ?? ""; } = "";

    public string landscapeImagePath { get; init => field = value ?? ""; } = "";
}
