using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The short way back to the level menu; its clip calls both steps.</summary>
public sealed class NewLoadingScreen : Component
{
    public void ShowAd() => AdsManager.Instance.ShowInterstitialIfAvailable();

    public void LoadScene() => Stage.Load(SceneNames.MainMenu);
}
