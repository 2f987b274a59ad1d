/*
 * Builds the hair wash around one mask, shared by the sponge and the shower, which uncovers the
 * foam and the clean hair. Add stores the hair layers and the shampoo on the manager first,
 * because the tools refer to them. The step buttons come before the bottle, whose goal names the
 * first button. AddSponge and AddShower each build a stroke rig and leave the drag, spray, sound
 * and arrows to MakeWashTool.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Care.Wash;

/// <summary>Lays out the hair wash: the hair in its three states, the shampoo bottle, the sponge and the shower.</summary>
public static class WashLayout
{
    private const float PouringAngle = 120;
    /// <summary>
    /// Used for both tools, so the sponge and the shower have to cover the same 13 points along
    /// HairLine.
    /// </summary>
    private const int CheckpointCount = 13;

    /// <summary>The line of the hair, from one shoulder over the crown to the other.</summary>
    private static readonly Vector2[] HairLine =
        [new(-1.85f, -3), new(-2.05f, 0.3f), new(-1.3f, 1.8f), new(0, 2.3f), new(1.3f, 1.8f), new(2.05f, 0.3f), new(1.85f, -3)];

    public static void Add(CleaningSet set)
    {
        var (manager, wash) = (set.Manager, new Mask());
        // From back to front the layers are wet hair, clean hair, dirty hair, shampoo and foam, at
        // HairOrder plus 0 to 4. The dirty hair is not masked, so it covers the clean and the wet
        // hair until it is hidden.
        manager.Cleanhair = set.Patient.Add(CareArt.Hair["loose"]).Ordered(CleaningSet.HairOrder + 1).MaskedBy(wash).Hidden();
        manager.DirtyHair = set.Patient.Add(CareArt.DirtyHair["dirty"]).Ordered(CleaningSet.HairOrder + 2);
        manager.Bubbles = set.Patient.Add(CareArt.Hair["foam"]).Ordered(CleaningSet.HairOrder + 4).MaskedBy(wash, Masking.Inside);
        manager.wetHair = set.Patient.Add(CareArt.WetHair["loose"]).Ordered(CleaningSet.HairOrder).Hidden();
        manager.lather = AddLather(set);
        var liquid = CareArt.Hair["shampoo"];
        // The parent is shrunk by the factor to which the liquid grows, so the poured shampoo ends
        // at its natural size. With a factor of 2, the parent would stand at 0.5 and the liquid at
        // 2, which makes 1. It starts at 0, as nothing has been poured.
        manager.shampooLiquid = set.Patient.Add("Shampoo").At(liquid.Placement.Position).Scaled(1 / CleanerManager.PouredShampooScale)
            .Ordered(CleaningSet.HairOrder + 3).Add(liquid).At(0, 0).Scaled(0).Hidden();

        AddStepButtons(set);
        AddShampoo(set);
        AddSponge(set, wash);
        AddShower(set, wash);
    }

    /// <summary>Adds what plays while the foam soaks in: it swells and fizzes, bubbles float off, and she shuts her eyes.</summary>
    private static SceneObject AddLather(CleaningSet set)
    {
        var lather = set.Patient.Add("Lather").Hidden();
        foreach (var point in Spread.Along(7, HairLine))
        {
            lather.AddEffect(Particles.BubbleStream with { Rate = 3, Size = (0.4f, 1.1f), Seconds = CleanerManager.SoakSeconds }, point);
        }

        var soak = new Clip("Soak", CleanerManager.SoakSeconds);
        // Relax keeps the eyes shut for one second, so starting it again every second holds them
        // shut throughout. The loop stops early to let the last one run out: with 4 seconds of
        // soaking it would start at 0.1, 1.1 and 2.1, and end at 3.2.
        for (var second = 0; second < CleanerManager.SoakSeconds - 1; second++)
        {
            soak.Event(second + 0.1f, () => set.Manager.Eyes_Animation.Play(CareArt.Relax))
                .Event(second + 0.6f, () => WaterSounds.BubbleBurst.Play(0.6f));
        }

        // Showing the lather also sets the foam layer swelling, though that layer is not its
        // child.
        return lather.Animated(soak).WhenShown(_ => set.Manager.Bubbles.ScaleTo(1.04f, 0.6f, Ease.InOutSine).Yoyo(8));
    }

    private static void AddStepButtons(CleaningSet set)
    {
        // The shampoo must stay first: index 0 is the button that gets the pulse and the click
        // here, and the one AddShampoo waits to see gone.
        Sprite[] tools = [CareArt.Tools["shampoo"], CareArt.CommonTools["sponge"], CareArt.Tools["toothbrush-side"]];
        set.Manager.Uibuttons = [.. tools.Select(tool => set.Canvas.AddStepButton($"{tool.Name} button", tool).Button)];
        set.Manager.Uibuttons[0].Owner.Pulsing().OnClick(set.Manager.PourShampoo);
    }

    private static void AddShampoo(CleaningSet set)
    {
        var manager = set.Manager;
        var bottle = set.Canvas.AddImage(CareArt.Tools["shampoo"], 134, 250).At(CleanerManager.ShampooParked).Hidden();
        // The bottle rocks between 14 and 26 degrees until it is clicked; the click then tips it
        // to PouringAngle. Its second goal uses the same PouredShampooScale that sized the
        // liquid's parent, so the two must change together.
        manager.shampoo = bottle.Animated(new Clip("Beckon", 1.2f).Turn(bottle, (0, 14), (0.6f, 26), (1.2f, 14)).Looping())
            .OnClick(manager.dropshampoo, () => bottle.TurnTo(PouringAngle, 0.25f), manager.hand_canvas.Hide)
            .Treats(new Gone("shampoo button", [manager.Uibuttons[0].Owner]), new Grown("shampoo on the hair", [manager.shampooLiquid], CleanerManager.PouredShampooScale));
        manager.shampooPOS = set.Canvas.Add("Shampoo Place").At(150, 400);
        manager.shampooCLicked = CareArt.Tools["shampoo-open"];
        var stream = CareArt.Trickle(direction: 90, seconds: 0.3f, "#FF9AC6", "#FFB5D6");
        manager.shampoo_bootle_particles = bottle.AddUnitSpace().AddEmitter(stream, new(0, 1.16f));
    }

    private static void AddSponge(CleaningSet set, Mask wash)
    {
        var pose = new ToolPose(CareArt.CommonTools["sponge"], 0.7f, -8);
        var brush = new Brush(wash, Width: 1.3f, Reach: 1.3f);
        var rig = StrokeRig.Add(set.Manager.Content, "Sponge", pose, new(0.2f, -3.1f), default, CleanerManager.SpongePlace, brush);
        rig.Covers(set.Patient, Spread.Along(CheckpointCount, HairLine), "sponge", set.Manager.spongeCompleted);
        // Only the sponge's check is given the shampoo; the shower's is left without it.
        rig.Check.Liquid_shampoo = set.Manager.shampooLiquid;
        // Placed 2.5 below SpongePlace, the spot the rig itself was given.
        set.Manager.sponge = rig.Picture.At(CleanerManager.SpongePlace - new Vector2(0, 2.5f));
        // The sponge's arrows get a hidden holder of their own, so they appear only once the
        // manager's sponge_tutorial is shown. The shower's arrows hang from its rig's root
        // instead.
        set.Manager.sponge_tutorial = set.World.Add("Sponge Hint").Hidden();
        MakeWashTool(set, rig, CareSounds.Sponge, Particles.FoamStream, set.Manager.sponge_tutorial, rig.Sway());
    }

    private static void AddShower(CleaningSet set, Mask wash)
    {
        var pose = new ToolPose(CareArt.CommonTools["shower"], 0.9f, 18);
        // Draws into the same mask as the sponge, with a slightly wider brush.
        var rig = StrokeRig.Add(set.Manager.Content, "Shower", pose, new(0.5f, -3.7f), default, default, new(wash, 1.5f, 1.4f));
        rig.Covers(set.Patient, Spread.Along(CheckpointCount, HairLine), "shower", set.Manager.showerCompleted);
        set.Manager.Shower = rig.Picture;
        // The shower head goes on swaying while it sprays: only the sponge holds still in the hand.
        rig.Sway();
        MakeWashTool(set, rig, CareSounds.Shower, Particles.ShowerStream with { Size = (0.35f, 0.65f) }, rig.Root, idle: null);
    }

    /// <summary>
    /// Gives a rig what both tools share. The idle tween is the sponge's sway, handed over with the
    /// drag's effects; the shower passes null, so its sway is left alone. manager.hand_canvas is
    /// read straight away and must be set before this runs.
    /// </summary>
    private static void MakeWashTool(
        CleaningSet set, StrokeRig rig, string sound, ParticleStyle spray, SceneObject hintHolder, PlacedTween? idle)
    {
        var arrows = hintHolder.Add("Arrows");
        arrows.AddArrowHint(new(-1.2f, 2.9f), -55);
        arrows.AddArrowHint(new(1.6f, 2.9f), -125);
        arrows.AddArrowHint(new(-1.8f, -1.7f), 160);
        arrows.AddArrowHint(new(2.2f, -1.7f), 20);
        // Moves the group to the world's origin once the arrows are in it, so their places read as
        // world coordinates whichever holder they hang from.
        arrows.Position = Vector2.Zero;
        rig.Handle.With(new DragDrop2D { Pen = rig.Pen, hints = [set.Manager.hand_canvas] }).With(new mouse_down_for_animation(new()
        {
            sound = sound,
            idle = idle,
            waterparticle_Object = rig.Check.Owner.AddEffect(spray).Hidden(),
            handaniamtion = arrows,
        }));
    }
}
