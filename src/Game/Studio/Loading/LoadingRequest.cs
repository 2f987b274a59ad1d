using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>What the loading scene is to open next, and whether it asks for an advert on the way.</summary>
public sealed class LoadingRequest
{
    public const int NoScene = -1;
    public const string SelectionToSpa = "Selection To SPA";
    public const string SpaSkip = "SPA skip";
    public const string SpaSelectionHome = "SPA Selection Home";

    public static LoadingRequest Current => PerGame<LoadingRequest>.Value;

    public int SceneIndex { get; set; } = NoScene;

    public bool CanShowAd { get; set; }

    /// <summary>Marks a spa transition that is spared the advert.</summary>
    public string? SceneName { get; set; }

    public bool WantsAdvert => CanShowAd && (SceneIndex, SceneName) is not
        ((StudioScenes.Dialogue, SelectionToSpa) or (StudioScenes.SpaSelection, SpaSkip) or (StudioScenes.Return, SpaSelectionHome));
}
