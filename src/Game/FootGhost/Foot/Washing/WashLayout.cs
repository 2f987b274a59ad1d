/*
 * Builds the washing step: a soap, a shower and the bubbles they share, with an optional tweezer
 * stage for mud. AddMud must run before MudAndWash, because it stores the patches that MudAndWash
 * reads back from the game manager. Both entry points go through AddSoapAndShower, which attaches
 * the soap's controller first and then gives it to the shower. In the mud variant that controller
 * starts disabled and is handed to the tweezer's controller.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Washing;

/// <summary>The wash, and the mud that may have to be lifted before it.</summary>
public static class WashLayout
{
    /// <summary>
    /// The soap's spare of 15 and the shower's of 25 are fixed numbers, so they have to be weighed
    /// again if this changes: 30 bubbles would leave the shower a total of only 5.
    /// </summary>
    private const int BubbleCount = 60;

    private static readonly Box FoamArea = new(-2.7f, -4.3f, 2.7f, 4.4f);
    private static readonly Vector2[] RubbingWay = [new(2, -4.5f), new(-1.2f, -1.5f), new(1.3f, 0), new(-1, 1.5f), new(1, 2.8f)];
    private static readonly ParticleStyle Downpour =
        Particles.ShowerStream with { Rate = 150, Size = (0.35f, 0.65f), Area = new(0.9f, 0.3f) };

    /// <summary>
    /// The rig's position, chosen so that the tweezer's Rest, counted from the rig, falls on
    /// FootLayout.Beside.
    /// </summary>
    private static readonly Vector2 MudBench = FootLayout.Beside - TweezerForDirtMudPatches_FootASMR.Rest;

    public static void AddMud(SceneObject dirt, params Vector2[] points)
    {
        GameManager_FootASMR.Instance.DirtPatches = dirt;
        // Zip stops at the shorter list, so a point without a matching mud picture gets no patch.
        foreach (var (point, sprite) in points.Zip(FootArt.Ailments.All("mud-")))
        {
            var patch = dirt.Add(sprite).At(point).Ordered(1).Tagged("DirtPatches").WithCircle(0.5f);
            // Subtracting MudBench turns the grip point beside the patch into the tweezer rig's
            // own coordinates. The two must use the same bench, or the tweezer would miss the
            // patch.
            patch.With(new DirtPatchInformation_FootASMR(point + new Vector2(0.3f, -0.25f) - MudBench)).View.Shine = true;
        }
    }

    public static void Wash(SceneObject activity) => AddSoapAndShower(activity, backFoot: false);

    public static void MudAndWash(SceneObject activity)
    {
        // At least one patch is needed, since the carry hint below starts from the first child.
        var patches = GameManager_FootASMR.Instance.DirtPatches;
        var soap = AddSoapAndShower(activity, backFoot: true);
        soap.Enabled = false;
        var tweezer = activity.AddRig(MudBench).AddTweezer().At(FootMoves.OffX, TweezerForDirtMudPatches_FootASMR.Rest.Y)
            .Pinching(AnimationEvents_FootASMR.DirtPatchesCollect, AnimationEvents_FootASMR.DirtPatchesDrop);
        tweezer.TreatsAway("mud patches", patches).Attach(new TweezerForDirtMudPatches_FootASMR
        {
            dirtController = soap,
            particles = tweezer.AddGlints(),
            Tray = activity.AddTray(patches.ChildCount),
            TweezerIndication = activity.AddCarryHint(tweezer, patches.Child(0).Position),
            TrayIndication = activity.AddCarryHint(tweezer, FootLayout.TraySpot),
        });
    }

    private static DirtController_Foot AddSoapAndShower(SceneObject activity, bool backFoot)
    {
        // The dirt's parent serves as the foot when the bubbles are laid out, so it must exist and
        // have a sprite.
        var dirt = backFoot ? GameManager_FootASMR.Instance.DirtPatches : GameManager_FootASMR.Instance.Dirt;
        activity.Clears("dirt", dirt);
        var soap = activity.AddRig(new(2.2f, -5.1f)).AddTool("Soap", FootArt.Tools["soap"], tilt: 12).WithReach(1.3f, 0.9f);
        var shower = activity.AddRig(new(-1.9f, -3.9f)).AddTool("Shower", FootArt.Tools["shower"], tilt: 35)
            .WithReach(0.9f, 1.2f, new(-0.3f, -0.7f));
        var controller = soap.Attach(new DirtController_Foot
        {
            Shower = shower,
            Bubbles = AddBubbles(activity, dirt.Parent!),
            Soapparticles = soap.AddEffect(Particles.BubbleStream).Hidden(),
            Showerparticles = shower.AddEffect(Downpour).Turned(-20).Hidden(),
            BubblesLoop = activity.AddLoop(WaterSounds.SoapLoop),
            ShowerLoop = activity.AddLoop(WaterSounds.ShowerLoop),
            InfinityIndication = activity.AddDragHint(RubbingWay).Hidden(),
        });
        shower.Attach(new ShowerController_FootASMR { Controller = controller, BackFoot = backFoot });
        return controller;
    }

    private static SceneObject AddBubbles(SceneObject activity, SceneObject foot)
    {
        var (bubbles, foam) = (activity.Add("Bubbles").Ordered(2), FootArt.Ailments.All("foam-"));
        // The area is a rectangle wider than the foot's outline, so points are also tested against
        // the foot's sprite, in the foot's own coordinates.
        foreach (var (i, point) in Spread.Within(FoamArea, BubbleCount, point => foot.Sprite!.Contains(foot.ToLocal(point))).Index())
        {
            // Pictures and angles repeat by index, so the layout needs no random numbers. The
            // angles run 0, 17, 34, 51, 68 and start again: bubble 7 gets 7 % 5 * 17 = 34. The
            // bubbles begin fully transparent.
            bubbles.Add(foam[i % foam.Count]).At(point).Turned(i % 5 * 17).Faded(0).Tagged(SoapAndShower.BubbleTag).WithBox(0.3f, 0.3f);
        }

        activity.TreatsAway("foam", bubbles);
        return bubbles;
    }
}
