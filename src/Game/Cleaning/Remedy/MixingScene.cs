/*
 * Builds the remedy scene and fills in the MixingManager that runs it. Build lays out the bowl
 * first, because the egg, honey and sugar declare their goals on contents that AddBowl creates,
 * then the ingredients and the whisk, and adds the manager last. The tools start off screen or
 * hidden, and the manager's steps bring them in. Many offsets cancel between a holder and its
 * child, so that a tool's rest, hints and clips can be written in one convenient space. Poses that
 * the manager tweens to, such as EggBowlPlace, are its own constants and are shared from there.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>Lays out the remedy scene: a kitchen table, the mixing bowl, and each ingredient waiting off screen.</summary>
public static class MixingScene
{
    private const int ToolOrder = 10;
    /// <summary>
    /// Shared by the stirring clip and by the glow's closing swirl, so a change here alters both.
    /// </summary>
    private const float StirSeconds = 4;
    private const float StirredRemedy = 0.8f;

    /// <summary>The middle of the bowl's contents, on the bowl.</summary>
    private static readonly Vector2 Well = new(0, 0.36f);

    /// <summary>Where the bowl stands for the honey and the sugar.</summary>
    private static readonly Vector2 BowlAside = new(-1, -0.5f);

    private static readonly Vector2 SugarPlace = new(1.45f, -2.1f);
    /// <summary>
    /// A point in the sugar bowl's space, whereas SugarPlace is in the scene's and SpoonRest in the
    /// spoon holder's.
    /// </summary>
    private static readonly Vector2 SpoonBesideSugar = new(-0.35f, -1.25f);
    private static readonly Vector2 SpoonRest = new(0.72f, 1.88f);

    public static SceneEntry Entry { get; } = new(19, CareSceneNames.Mixing, Build);

    private static Art Pictures => CareArt.Remedy;

    private static void Build(SceneObject scene)
    {
        var manager = new MixingManager { Maincamera = scene.AddCamera(CareManager.FullView), hand_for_Tutorial = scene.AddHintHand() };
        scene.AddCareServices();
        scene.AddPraise();
        scene.AddBackdrop(Art.Load("cleaning/kitchen")["room"]);
        manager.Activity_Completion1 = scene.AddScreenBurst(Particles.Stars);
        manager.Activity_Completion2 = scene.AddScreenBurst(Particles.Hearts);
        AddBowl(scene, manager);
        AddEgg(scene, manager);
        AddHoney(scene, manager);
        AddSugar(scene, manager);
        AddStirrer(scene, manager);

        scene.AddCanvas().AddFinalButtons(manager, "Next", Icon.Play, manager.LoadNextScene)
            .AddRoundButton(Icon.Home, Tone.Coral, 108).At(-240, 0).OnClick(manager.HomeClicked);
        scene.AddCareBar(manager, restart: manager.HomeClicked, menu: () => Stage.Load(SceneNames.MainMenu));
        // The manager goes in once its fields are filled, because its first frame starts Open,
        // which moves the bowls at once.
        scene.Add("Manager").With(manager);
    }

    private static void AddBowl(SceneObject scene, MixingManager manager)
    {
        // Waits out of sight at x 6 until Open shows it and slides it in. The contents below are
        // its children, so they move with it and start at scale 0 until poured.
        var bowl = manager.MixingBowl = scene.Add(Pictures["mixing-bowl"]).At(6, 0).Hidden();
        manager.eggmixingbwolpos = scene.Add("Bowl Place").At(BowlAside);
        manager.egginmixingbowl = bowl.Add(Pictures["egg-poured"]).At(Well).Scaled(0);
        manager.honeyinbowl = bowl.Add(Pictures["honey-pool"]).At(Well + new Vector2(-0.56f, -0.06f)).Scaled(0);
        // The holder carries the 0.8, so the heap inside can grow to a plain 1, which is the size
        // its goal in AddSugar names, and still be drawn smaller.
        manager.sugarinmixingbowl = bowl.Add("Sugar").At(Well + new Vector2(0.48f, -0.06f)).Scaled(0.8f)
            .Add(Pictures["sugar-heap"]).At(0, 0).Scaled(0);
        // The two offsets add up to Well: (0.03, 1.16) + (-0.03, -0.8) = (0, 0.36). The manager
        // can therefore slide the detector to DetectorPlace, in its parent's space, and have it
        // rest on the bowl's contents.
        manager.mixingbowl_detector = bowl.Add("Mouth").At(Well - MixingManager.DetectorPlace).Add("MixingBowlDetector")
            .At(MixingManager.DetectorPlace).WithBox(1.9f, 0.9f).With(new mixingBowlDetector());

        // A disc that turns inside a flattened parent looks like a liquid going round in a bowl.
        var remedy = manager.ing_mixing = bowl.Add("Remedy").At(Well).Scaled(1.04f, 0.43f)
            .Add(Pictures["remedy"]).At(0, 0).Faded(0).Hidden();
        // Turns at an even speed through -1440 degrees in 4 seconds, which is four full rounds.
        var stir = new Clip("Stir", StirSeconds).Linear().Turn(remedy, (0, 0), (StirSeconds, -1440));
        // Gives six squishes, at 0.8, 1.4, 2.0, 2.6, 3.2 and 3.8 seconds; the next would fall at
        // 4.4, after the clip.
        for (var time = 0.8f; time < StirSeconds; time += 0.6f)
        {
            stir.Event(time, () => SkinSounds.Squish.Play(0.6f));
        }

        // Stirring fades the remedy in over the three, though each stroke's fade starts afresh from where it is, so they are
        // only dimmed, never gone, when the remedy has gone round: what the stirring must leave is the remedy mostly drawn,
        // as the whole of the clip's stirring leaves it (near nine tenths), and a stir cut short does not.
        bowl.Treats(new Opaque("remedy", [remedy], StirredRemedy));
        // Attached before the clip is finished, because the clip's end calls this component's
        // closinganim.
        var ending = remedy.Attach(new mixing_mousedown { glow = AddGlow(bowl, remedy) });
        remedy.AnimatedOnCue(stir.AtEnd(ending.closinganim));
    }

    /// <summary>Adds what the finished remedy does when shown: it swirls to rest and glints, and the bowl gives a hop.</summary>
    private static SceneObject AddGlow(SceneObject bowl, SceneObject remedy)
    {
        // The -540 degrees are one and a half turns the same way as the stirring clip, slowing to
        // a stop, so the swirl seems to run down by itself.
        var glow = bowl.Add("Glow").At(Well).Hidden()
            .WhenShown(_ => remedy.TurnBy(-540, StirSeconds, Ease.OutSine))
            .WhenShown(_ => bowl.ScaleTo(1.06f, 0.3f, Ease.InOutSine).Yoyo(4));
        glow.AddEffect(Particles.TwinkleStream with { Area = new(2.4f, 0.9f), Size = (0.25f, 0.55f) });
        glow.AddEffect(Particles.Hearts with { Rate = 4, Seconds = StirSeconds, Area = new(1.8f, 0.3f), Size = (0.3f, 0.6f) });
        return glow;
    }

    private static void AddEgg(SceneObject scene, MixingManager manager)
    {
        var sprite = Pictures["egg-bowl"];
        // The x of 0.83 is where Open slides the mixing bowl; if that changes, this hint must
        // follow it. The bowl's y is 0 there, so Well.Y is also the height in the scene.
        manager.EggBowl_tutorial = scene.AddDragHint(MixingManager.EggBowlPlace, new Vector2(0.83f, Well.Y)).Hidden();
        // Starts at x -6 but already at its resting height, so its entry is a level slide.
        manager.EggBowl = scene.Add(sprite, "Eggbowl").At(-6, MixingManager.EggBowlPlace.Y).Ordered(ToolOrder).WithBox().WithBody().Hidden()
            .With(new drop_bottle_sterrer { rest = MixingManager.EggBowlPlace, tutorial = manager.EggBowl_tutorial });
        manager.egginistbowl = manager.EggBowl.Add(Pictures["egg-whole"]).At(sprite.Point("well"));
        // The goals match what PourEgg leaves behind: the egg in this bowl shrunk to 0 and the one
        // in the mixing bowl grown to 1.
        manager.EggBowl.Treats(new Gone("egg", [manager.egginistbowl]), new Grown("egg in the bowl", [manager.egginmixingbowl], 1));
        manager.eggbowlpos = scene.Add("Pouring Place").At(-0.1f, 1.9f);
        var yolk = CareArt.Trickle(direction: 10, seconds: 0.42f, "#FFD45C", "#FFDF80");
        manager.eggbowlpouringparticle = manager.EggBowl.AddEmitter(yolk, sprite.Point("lip"));
    }

    private static void AddHoney(SceneObject scene, MixingManager manager)
    {
        var jar = manager.Honeyjar = scene.Add("Honey").At(5, MixingManager.HoneyJarPlace.Y).Ordered(ToolOrder).Hidden();
        // With the holder on the world origin this is a scene position, (2.02, -0.87), and the
        // hint can run straight to BowlAside + Well without converting either point.
        var stickRest = MixingManager.HoneyJarPlace + new Vector2(0, 0.95f);
        jar.Add(Pictures["honey-jar-mouth"]).At(0, 0);

        // With the jar in its place, this holder lies on the world origin.
        var holder = jar.Add("Stick Holder").At(-MixingManager.HoneyJarPlace);
        manager.Honeyspoon_tutorial = holder.AddDragHint(stickRest, BowlAside + Well).Hidden();
        var stick = manager.Honeyspoon = new ToolPose(Pictures["honey-stick"], 1).AddTo(holder, "honeystick").At(stickRest)
            .WithBox(1, 2.3f).WithBody().With(new drop_bottle_sterrer { tutorial = manager.Honeyspoon_tutorial });
        // A drop hangs 1.14 below the stick's middle at scale 0, unseen until DripHoney swells it.
        SceneObject AddDrop() => stick.Add(Pictures["honey-drop"]).At(0, -1.14f).Scaled(0);
        (manager.Honeydrop2, manager.Honeydrop) = (AddDrop(), AddDrop());
        // Works out to y -0.5 + 0.36 + 0.06 = -0.08, over the honey's pool while the bowl stands
        // at BowlAside. The x is a plain number, so it must be changed by hand if BowlAside moves
        // sideways.
        manager.HoneydropPos = scene.Add("Drop Place").At(-1.45f, BowlAside.Y + Well.Y + 0.06f);
        // Added after the mouth and the stick, so the stick stands between the jar's back and its
        // front.
        jar.Add(Pictures["honey-jar"]).At(0, 0);
        // The jar starts at scale 0 and sendbackeggbowl grows it to 1. The goal is the full pool
        // of 1.5, so the first drop's 0.75 falls short of it.
        jar.Scaled(0).Treats(new Grown("honey in the bowl", [manager.honeyinbowl], MixingManager.HoneyPoolScale));
    }

    private static void AddSugar(SceneObject scene, MixingManager manager)
    {
        manager.SugarBowl_pos_on_tables = scene.Add("Sugar Place").At(SugarPlace);
        // Stands in its final place while its hints and the spoon's paths are measured; the last
        // line of this method parks it.
        var bowl = manager.SugarBowl = scene.Add(Pictures["sugar-bowl"]).At(SugarPlace).Ordered(ToolOrder);
        manager.Sugar_pos_mixingbowl = bowl.Add(Pictures["sugar-heap"]).At(0, 0.14f);
        var mouth = bowl.Add("Sugar Detector").At(0, 0.2f).WithBox(1.3f, 0.6f).With(new sugarspoondetectorscript());
        manager.Sugar_isttutorial = bowl.AddDragHint(SpoonBesideSugar, mouth.LocalPosition).Hidden();
        // Converted into the bowl's space: (-1, -0.14) less (1.45, -2.1) gives (-2.45, 1.96).
        manager.Sugar_2ndtutorial = bowl.AddDragHint(SpoonBesideSugar, bowl.ToLocal(BowlAside + Well)).Hidden();

        // The holder's offset cancels SpoonRest, so the spoon lies at SpoonBesideSugar on the bowl
        // while its own local rest is SpoonRest, the point where both clips end.
        var holder = bowl.Add("Spoon Holder").At(SpoonBesideSugar - SpoonRest);
        manager.Sugar_Spoon = holder.Add(Pictures["sugar-spoon"], "sugarspoon").At(SpoonRest).WithBox(2.2f, 0.8f).WithBody()
            .With(new drop_bottle_sterrer { rest = SpoonRest }).Treats(new Grown("sugar in the bowl", [manager.sugarinmixingbowl], 1));
        AnimateSpoon(manager.Sugar_Spoon, holder.ToLocal(mouth.Position), holder.ToLocal(BowlAside + Well));
        // Must stay last. Parked at x 7 any earlier, the bowl would be 5.55 units off, and the
        // hint and clip points converted from the scene's space would be wrong by as much.
        bowl.At(SugarPlace.WithX(7));
    }

    /// <summary>Gives the spoon its two trips: to the sugar, and to the mixing bowl. Both are points of its parent's space.</summary>
    private static void AnimateSpoon(SceneObject spoon, Vector2 sugar, Vector2 bowl)
    {
        // The scoop ends with the heap at this size and the pour starts from it, so the load does
        // not jump between the two clips.
        const float Heaped = 0.52f;
        var load = spoon.Add(Pictures["sugar-heap"]).At(-0.74f, -0.02f).Scaled(0);
        var trickle = CareArt.Trickle(direction: 200, seconds: 0.35f, "#FFFFFF", "#E2DCF0");
        var grains = spoon.AddEmitter(trickle with { Seconds = 0.9f, Size = (0.2f, 0.4f), Area = new(0.2f) }, new(-0.95f, 0));
        Vector2 At(float x, float y) => sugar + new Vector2(x, y);
        // The spoon rises, dips to the sugar at 1.3 seconds and lifts again, and the heap grows
        // from 1.2 to 1.9, around the time it is lowest. The path ends at SpoonRest, where the
        // drag expects the spoon.
        var scoop = new Clip(sugarspoondetectorscript.ScoopingClip, 2.9f)
            .Slide(spoon, (0, At(0.3f, -0.6f)), (0.6f, At(0.9f, 0.8f)), (1.3f, At(0.5f, 0.4f)), (2.1f, At(0.3f, 0.8f)), (2.9f, SpoonRest))
            .Turn(spoon, (0, 0), (0.6f, 32), (1.3f, 30), (2.1f, 0))
            .Scale(load, (1.2f, 0), (1.9f, Heaped))
            .Event(1.1f, () => SkinSounds.Crumble.Play());
        // Up and to the right of the bowl's middle, because the load sits at the spoon's left end,
        // which then hangs nearer the bowl.
        var over = bowl + new Vector2(1.4f, 1.4f);
        // The spoon holds still from 0.5 to 2.2 seconds, and the tilt, the grains and the
        // shrinking of the heap from 0.9 to 1.9 all fall inside that pause, so no sugar is poured
        // on the move.
        var pour = new Clip(mixingBowlDetector.PouringClip, 3)
            .Slide(spoon, (0, over.WithY(bowl.Y - 0.6f)), (0.5f, over), (2.2f, over), (3, SpoonRest))
            .Turn(spoon, (0.4f, 0), (1, 34), (2, 38), (2.8f, 0))
            .Scale(load, (0.9f, Heaped), (1.9f, 0))
            .Event(0.9f, grains.Play);
        spoon.AnimatedByName(scoop, pour);
    }

    private static void AddStirrer(SceneObject scene, MixingManager manager)
    {
        var (place, pose) = (MixingManager.StirrerPlace, new ToolPose(Pictures["whisk"], 0.9f, -10));
        var holder = scene.Add("Stirrer Holder").At(0, -0.9f).Ordered(ToolOrder);
        // Parked 20 units up at scale 0 until startmixignActivity places it. The holder is lowered
        // by 0.9, so StirrerPlace at y 3.16 comes out at 2.26 in the scene.
        var whisk = manager.strir = holder.Add(mixingBowlDetector.stirrer).At(0, 20).Scaled(0).WithBox(1.1f, 2.4f)
            .With(new bounded_drag_forhands { rest = place, limits = new(-0.6f, 2, 0.9f, 3.5f) });
        // Added before the picture and the tip, because the manager shows the hint as the whisk's
        // child 0.
        whisk.AddCarryAndRubHint(default, new(-0.35f, -1.1f), new(0.5f, 0)).Hidden();
        pose.AddTo(whisk);
        // The tip bears the same name as the whisk, taken from one constant, so rename them there
        // and not here.
        whisk.AddTip(pose.TipOffset, 0.5f).Named(mixingBowlDetector.stirrer);
    }
}
