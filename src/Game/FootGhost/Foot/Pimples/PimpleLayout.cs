/*
 * Lays out two treatments that share one needle: scattered pimples, and boils on a swollen toe
 * that then gets a plaster. The spots go onto the foot first and are kept on the live
 * GameManager_FootASMR, so AddPimples has to run before Activity reads Foot.Pimples, while
 * AddSwollenToe places its own spots and wires its module in one call. AddNeedle builds the needle
 * and its tray for either. After a prick the needle arms the live Pinch_FootASMR, so the scene
 * also needs AddSqueeze.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Pimples;

/// <summary>Pimples and the swollen toe, with the needle and the squeeze that treat them.</summary>
public static class PimpleLayout
{
    private static GameManager_FootASMR Foot => GameManager_FootASMR.Instance;

    public static void AddSqueeze(SceneObject scene)
    {
        var squeeze = scene.Add("Squeeze");
        squeeze.Attach(new Pinch_FootASMR { pimpleSqueezeSound = squeeze.AddSpeaker(SkinSounds.WetPop), pussParticles = Pus });
    }

    public static void AddPimples(SceneObject view, params Vector2[] points) =>
        Foot.Pimples = AddSpots(view, "pimple", "Pimples", points);

    public static void Activity(SceneObject activity)
    {
        var needle = AddNeedle(activity.TreatsAway("pimples", Foot.Pimples), Foot.Pimples);
        (needle.PimpleTotalCount, needle.canShowAd) = (Foot.Pimples.ChildCount, true);
    }

    public static void AddSwollenToe(SceneObject view, Vector2 toe)
    {
        // Boils and red marks are placed from this one array, so each mark lies where its boil
        // was. A toe at (1, 2) puts them at (1.52, 1.82) and (0.78, 1.28).
        Vector2[] boils = [toe + new Vector2(0.52f, -0.18f), toe + new Vector2(-0.22f, -0.72f)];
        var swelling = view.Add(FootArt.Ailments["swelling"]).At(toe);
        swelling.View.Jelly = true;
        // Stays hidden until NeedleController_FootASMR.Finish shows it as SwellPimple, together
        // with the plaster.
        var marks = view.AddScattered("Drained boils", FootArt.Ailments["red-mark"], boils).Hidden();
        // The tag has to equal the PimpleTag that the needle returns while its SwellFinger is
        // true; ordinary pimples use "Pimples" in the same way.
        var spots = Foot.Finger = AddSpots(view, "boil", "SwellFinger", boils);
        Foot.SwollenFinger = view.AddModule("Swollen toe", module =>
        {
            var pricking = module.TreatsAway("boils", spots).Add("Pricking");
            var plaster = PlasterLayout.AddToePlaster(module, "big-toe-plaster", toe + new Vector2(0, -0.22f), Vector2.UnitY);
            (plaster.BandageOnFinger.BackFootSwell, plaster.BandageOnFinger.PimpleModule) = (true, pricking);
            (plaster.BandageOnFinger.SwellFinger, plaster.BandageOnFinger.PimpleFingerMark) = (swelling, marks);
            module.Clears("swelling and its marks", swelling, marks).Clears("toe plaster", plaster.BandageOnFinger.Owner);
            var needle = AddNeedle(pricking, spots);
            (needle.SwellFinger, needle.PimpleTotalCount, needle.SwellPimple, needle.Bandage) = (true, boils.Length, marks, plaster.Owner);
        });
    }

    /// <summary>
    /// The tag doubles as the name of the group, and goes on each spot rather than on the group.
    /// </summary>
    private static SceneObject AddSpots(SceneObject view, string sprite, string tag, Vector2[] points)
    {
        var spots = view.AddScattered(tag, FootArt.Ailments[sprite], points);
        foreach (var spot in spots.Children)
        {
            spot.Tagged(tag).WithCircle(0.26f);
        }

        return spots;
    }

    private static NeedleController_FootASMR AddNeedle(SceneObject step, SceneObject spots)
    {
        var holder = step.AddRig(FootLayout.Beside).Add("Needle holder").At(FootMoves.OffX, 0).Hidden().WithBody();
        var needle = holder.AddTool("Needle", FootArt.Tools["needle"], tilt: 25).At(0, 0);
        needle.Get<Body>().Enabled = false;
        // The needle draws back until 0.28 s, strikes slightly past its rest at 0.42 s, when the
        // click event fires, and settles by 0.55 s. Moving the strike means moving the event with
        // it.
        holder.AnimatedOnCue(new Clip(NeedleController_FootASMR.ClickState, 0.55f)
            .Slide(needle.Picture, (0, 0, 0), (0.28f, 0.2f, -0.42f), (0.42f, -0.02f, 0.04f), (0.55f, 0, 0))
            .Event(0.42f, AnimationEvents_FootASMR.onNeedleClick));

        var tray = step.AddTray().With(new TrayEnabler_FootASMR());
        tray.Add(FootArt.Tools["needle"]).At(0, 0).Turned(70).Scaled(0.9f).WithBox(1.8f, 3).With(new OnNeedleSelect_FootASMR
        {
            Needle = holder,
            SelectIndication = tray.AddTapHint(),
            glassWoundsSpriteMasks = Foot.glassWoundsSpriteMasks,
        });
        // The hint leads to the first spot, so the spots must be in place before the needle is
        // built. The mark and the squeeze hint are passed as functions, to be built when needed.
        return holder.Attach(new NeedleController_FootASMR
        {
            Needle = needle,
            Needleparticles = needle.AddGlints(),
            NeedleMark = () => FootArt.Ailments["prick"].ToObject().At(0, 0),
            dragIndication = step.AddCarryHint(needle, spots.Child(0).Position),
            PinchIndication = () => new SceneObject("Squeeze hint").Also(hint => hint.AddPinchHint(new(-0.3f, 0))),
        });
    }

    /// <summary>
    /// Pinch_FootASMR spawns one of these per squeeze and later stops its Emitter and its Speaker,
    /// so both must sit on the returned object itself.
    /// </summary>
    private static SceneObject Pus()
    {
        var drops = new ParticleStyle(FootArt.Ailments["pus-drop"])
        {
            Burst = 7,
            Rate = 16,
            Spread = 110,
            Speed = (1.8f, 3.4f),
            Gravity = 9,
            Size = (0.6f, 1.2f),
            Life = (0.45f, 0.7f),
        };
        return new SceneObject("Pus").On(SortingLayer.Effects).With(new Emitter(drops))
            .Also(pus => pus.AddSpeaker(SkinSounds.SqueezeLoop, loop: true, playsWhenShown: true));
    }
}
