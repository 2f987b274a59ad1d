using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>The pause between two parts of a game.</summary>
public static class AdvertBreak
{
    /// <summary>Goes on behind the advert-loading panel if an advert is ready, and otherwise at once.</summary>
    public static void Then(Element owner, Action goOn)
    {
        if (!AdsManager.Instance.CheckInterstitialIsAvailable())
        {
            goOn();
            return;
        }

        var overlay = InterstitialAdLoading.instance;
        overlay.OpenLoadingPanel(() =>
        {
            overlay.loadingPanel.Hide();
            if (owner.IsAlive)
            {
                goOn();
            }
        });
    }
}
