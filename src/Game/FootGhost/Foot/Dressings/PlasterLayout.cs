/*
 * Builds two treatments whose dressings are already in place but transparent. For a toe, tapping
 * the plaster on the tray hides it and reveals the worn one. For a wound, each strip's collider
 * serves twice: first as the spot where the pack lays it, then as the target for the tap that
 * peels it off. The removal step is shown by the pack and shows the next object when the strips
 * are off.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>The plaster for a toe, and the strips that close a wound.</summary>
public static class PlasterLayout
{
    /// <summary>
    /// BandagePasteRemove has its own count of 3 for handing over, so the two must change together.
    /// </summary>
    private const int StripCount = 3;
    private const float StripSpacing = 0.86f;
    private const float StripSize = 1.3f;
    private const float PeelSeconds = 1.6f;

    /// <summary>Adds the plaster on its tray, hidden until its turn. On the toe it is swiped off the way the toes point.</summary>
    public static BandageMovement_FootASMR AddToePlaster(SceneObject step, string sprite, Vector2 toe, Vector2 toesPoint)
    {
        // The tray plaster shows this object when its turn comes, but it stays transparent and its
        // component disabled until the tap.
        var worn = step.Add(FootArt.Dressings[sprite], "Toe plaster").At(toe).Faded(0).Hidden().WithBox(2, 2.2f, enabled: false);
        var plaster = step.Add(FootArt.Dressings["flat-plaster"], "Plaster").Hidden().WithBox(2.8f, 1.8f);
        // The cream and the swelling are not set here; a caller can set them through the returned
        // component.
        return plaster.Attach(new BandageMovement_FootASMR
        {
            Tray = step.AddOffer(plaster, angle: 10, scale: 1),
            BandageOnFinger = worn.Attach(new BandageOnFinger_FootASMR
            {
                Enabled = false,
                BandageRemoveIndication = step.AddSwipeHint(toe, toesPoint * 1.8f).Hidden(),
            }),
        });
    }

    /// <summary>Strips that are laid across the wound and tapped off again. Under them <paramref name="openWound"/> closes.</summary>
    public static void Strips(SceneObject module, Vector2 wound, SceneObject openWound, SceneObject next)
    {
        var strips = module.Add("Strips").Hidden();
        for (var i = 0; i < StripCount; i++)
        {
            // The offsets are -0.86, 0 and 0.86, which puts the middle strip on the wound itself.
            var strip = strips.Add(FootArt.Tools["plaster"], "Strip").At(wound + new Vector2(0, (i - 1) * StripSpacing))
                .Turned(90).Scaled(StripSize);
            // The tag is what the pack checks on contact, and the collider starts off.
            strip.Faded(0).Tagged(BandageControler_FootASMR.SpotTag).WithBox(0.62f, 2.1f, enabled: false).Outlined("strip-outline", 90);
            strip.With(new BandagePasteRemove()).AnimatedOnCue(Peel(strip));
        }

        var pack = module.AddRig(new(2.2f, -3.4f), BandageControler_FootASMR.Rest).Add(FootArt.Tools["plaster"], "Strip pack");
        pack.WithBox(1.2f, 2.4f).WithBody().On(SortingLayer.Tools).Attach(new BandageControler_FootASMR
        {
            Tray = module.AddOffer(pack, angle: 90, scale: 1.1f),
            Bandages = strips,
            BandageIndication = module.AddCarryHint(pack, wound),
            BandageRemoval = module.AddModule("Strip removal", removal => removal.TreatsAway("strips", strips).Attach(
                new BandageRemovalController_FootASMR
                {
                    Bandage = strips,
                    Eggs = openWound,
                    Tube = next,
                    BandageMoveHandIndication = removal.AddTapHint(wound).Hidden(),
                })),
        });
    }

    /// <summary>
    /// The removal step enables the animator at speed 0, which holds the strip at the first key,
    /// and a tap raises the speed to 2, so these 1.6 seconds play in 0.8. The first keys repeat the
    /// laid strip's position and angle, so that it does not jump.
    /// </summary>
    private static Clip Peel(SceneObject strip) => new Clip("Peel", PeelSeconds)
        .SlideX(strip, (0, strip.LocalPosition.X), (0.6f, strip.LocalPosition.X + 0.4f), (PeelSeconds, 5))
        .Turn(strip, (0, 90), (PeelSeconds, 125))
        .FadeAll(strip, (1, 1), (PeelSeconds, 0))
        .AtEnd(AnimationEvents_FootASMR.BandageRemove);
}
