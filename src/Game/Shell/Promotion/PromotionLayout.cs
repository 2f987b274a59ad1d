/*
 * Builds the banner and the panel on one canvas at advert depth, attaches the manager that drives
 * them, and binds the clicks to it. The order matters: the manager requires the images when it is
 * created, and the clicks require the manager. Nothing is loaded until LoadCrossPromotionData is
 * called on the manager returned.
 */
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Shell.Promotion;

/// <summary>Lays out the promotion's full-screen panel and its banner, both hidden.</summary>
public static class PromotionLayout
{
    private const float BannerHeight = 112;

    public static CrossPromotionManager AddCrossPromotion(this SceneObject scene, string link = "", string accountName = "CalmClinic")
    {
        var canvas = scene.AddCanvas("Cross Promotion", CanvasDepths.Advert);
        // Raised by half its height, 56, the banner rests its lower edge on the bottom of the
        // screen.
        var banner = canvas.AddImage(null, Screen.Width, BannerHeight).Named("Banner")
            .Anchored(Anchor.Bottom, 0, BannerHeight / 2).Hidden();
        var panel = canvas.AddShade("Promotion").Hidden();
        var picture = panel.AddImage(null, 640, 1060).Named("Promoted App").At(0, -40);
        var manager = canvas.Attach(new CrossPromotionManager
        {
            InterstitialPanel = panel,
            interstitialADImage = picture.Image,
            BannerImage = banner.Image,
            _plistLink = link,
            _accountName = accountName,
        });
        banner.OnClick(manager.OnCrossPromotionBannerClicked);
        picture.OnClick(manager.OnCrossPromotionInterstitialADClicked);
        panel.AddRoundButton(Icon.Close, Tone.Coral).Anchored(Anchor.TopRight, -68, -70)
            .OnClick(manager.OnCrossPromotionInterstitialADClosed);
        return manager;
    }
}
