/*
 * Builds the panels, buttons and worn face parts for two video offers, and a closing step that
 * gives the final lips. Each offer wears the damaged part over the sound one, so granting the
 * reward only has to take the damaged layer away. Showing, hiding and deciding are left to the
 * offer components, which receive the objects made here.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Selection;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Lays out the offers of a mended nose and of new lips.</summary>
public static class OfferModules
{
    public static void Nose(SceneObject module, Patient patient)
    {
        var canvas = module.AddCanvas();
        var panel = canvas.AddPanel(660, 230).Named("Nose Offer").At(0, -510).Popping();
        var swatch = panel.AddRect(patient.Look.Skin, 170, 170, corner: 30).At(-210, 6);
        swatch.AddImage(patient.Look.Part("nose"), 130, 140);
        // The question and the Get button are hidden as soon as the offer is decided, and the
        // whole panel when the step leaves. The skip button hangs on the canvas, outside the
        // panel, so it has to be hidden separately.
        module.With(new NoseChanging
        {
            nose = patient.Face.Wear(patient.Look.Head["nose-swollen"], Depth.OnFeatures),
            noseSelection = panel,
            rewardedVideoPanel = panel.AddText("Mend his sore nose?", 34, 420, bold: true).At(95, 62),
            getButton = panel.AddButton("Get", Tone.Teal, Icon.Video).At(95, -26).Pulsing(),
            skipButton = AddSkip(canvas).At(230, -340),
            noReward = RewardOffer.AddNoVideoNotice(canvas),
        });
    }

    public static void Lips(SceneObject module, Patient patient)
    {
        var healthy = patient.Look.Part("lips").PivotedAt(FaceMap.Mouth);
        // With the tray at rest, OnFace lies at (2 - 2.023, -4.38 + 2.861) = (-0.023, -1.519) in
        // the rig. That sum is paired with the mouth here, so the new lips' glide to OnFace ends
        // on the mouth; changing either constant keeps them aligned.
        var tray = module.AddRig(FaceMap.Mouth, LipsChangingBlackLady.TrayRest + LipsChangingBlackLady.OnFace)
            .AddInWings("Lips Tray", LipsChangingBlackLady.TrayRest).WithBox(3.2f, 3.2f, new(0, -0.5f));
        tray.AddProp(Props.Cosmetics["cushion"]);
        var labels = tray.AddWorldCanvas();

        // The badge only looks like a button: the whole tray takes the press.
        var badge = labels.AddButton("Get", Tone.Teal, Icon.Video, 240, 92).At(0, -140).Pulsing();
        badge.Button.Destroy();
        badge.Widget.Blocks = false;
        var canvas = module.AddCanvas();
        // The badge still serves as getButton, since the offer shows and hides it when it opens
        // and is decided.
        tray.With(new LipsChangingBlackLady
        {
            correctedLips = tray.AddProp(healthy),
            damagedLips = patient.Face.Wear(patient.Look.Head["lips-chapped"], Depth.OnFeatures),
            rewardedVideoPanel = labels.AddPlate("Soft new lips?", new(0, 112), 290).Owner.Parent!,
            getButton = badge,
            skipButton = AddSkip(canvas).At(-200, -540),
            noReward = RewardOffer.AddNoVideoNotice(canvas),
        });
    }

    public static void FinalLips(SceneObject module, Patient patient)
    {
        // The step swaps the sprite on this same object, so the final lips keep its place and
        // depth.
        var lips = patient.Face.Wear(patient.Look.Head["lips-chapped"], Depth.OnFeatures);
        module.With(new ReplaceGirlLipsEyeTreatment(lips, Shades.Lipstick[1]["lipstick"]));
        module.AddEffect(Particles.Sparkles, Patient.LeftCloseUp(FaceMap.Mouth)).Scaled(1.5f);
    }

    /// <summary>
    /// Starts hidden because opening the offer shows it after a delay: 3 seconds for the nose, 5
    /// for the lips.
    /// </summary>
    private static SceneObject AddSkip(SceneObject canvas) => canvas.AddButton("Skip", Tone.Cream, Icon.Skip, 230, 92).Hidden().Popping();
}
