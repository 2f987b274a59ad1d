using CalmClinic.Game.Common;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>The loading overlay that every scene change inside the chain goes through. The first one lasts the whole game.</summary>
public sealed class SplashScreen : Component
{
    private const float HalfLoadSeconds = 1.5f;
    private const float FillAtAdvert = 0.8f;
    private const float LingerSeconds = 1;

    public required SceneObject BG;
    public required SceneObject loadingScreen;
    public required Image fillLoadingImage;

    private bool Counter_for_Ads;
    private bool isLoading;

    public static SplashScreen instance => Live<SplashScreen>.Required;

    /// <summary>Fills the bar for three seconds and then loads the scene. A request made meanwhile is ignored.</summary>
    public void loadScene(string sceneName)
    {
        if (!isLoading)
        {
            CancelCalls();
            Run(Load(sceneName));
        }
    }

    public void LoadMain()
    {
        Log.Info("loading the Cleaning scene.");
        loadScene(CareSceneNames.Cleaning);
    }

    public void BGload() => BG.Hide();

    protected override void OnCreated() => this.KeepIfFirst();

    private IEnumerable<Wait> Load(string sceneName)
    {
        isLoading = true;
        fillLoadingImage.Fill = 0;
        BG.Show();
        loadingScreen.Show();
        yield return FillTo(FillAtAdvert);
        if (Counter_for_Ads)
        {
            AdsManager.Instance.ShowInterstitial();
        }

        Counter_for_Ads = true;
        yield return FillTo(1);
        Stage.Load(sceneName);
        isLoading = false;
        After(LingerSeconds, BGload);
    }

    // The request may come from a panel that has stopped time, or be followed by a second click that kills every tween.
    private Tween FillTo(float fill) => fillLoadingImage.FillTo(fill, HalfLoadSeconds).InRealTime().Spared();
}
