/*
 * Builds the pimple step: eight pimples on the patient, whiteheads with a detector on each cheek,
 * the syringe, the swab and the squeeze detector on the host. The order of Places runs through it
 * all, because the pimples, their swellings and the injection clips are lists in that order, and
 * manager.nextpimple picks from the last two. Add stores the pimples and the blackheads layer
 * before it builds the tools, since the syringe's goal names the pimples and the whitehead spots
 * hang from that layer.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Care.Pimples;

/// <summary>Lays out the eight pimples on the right cheek, the syringe and the cotton swab.</summary>
public static class PimpleLayout
{
    private static readonly Vector2 SyringeSeenAt = new(2.1f, -1.15f);
    private static readonly Vector2 SwabSeenAt = new(1.05f, -1.25f);

    private static readonly Vector2 Cheek = new(0.97f, -0.76f);
    private static readonly Vector2[] Whiteheads = [new(0.9f, -0.7f), new(1.14f, -0.66f), new(0.62f, -0.7f), new(1.06f, -0.96f)];

    /// <summary>On the patient, in treatment order.</summary>
    private static readonly Vector2[] Places =
    [
        new(1.36f, -0.46f), new(1.02f, -0.54f), new(0.68f, -0.52f), new(1.28f, -0.8f),
        new(0.98f, -0.84f), new(0.68f, -0.86f), new(1.1f, -1.12f), new(0.8f, -1.2f),
    ];

    public static void Add(CleaningSet set)
    {
        var manager = set.Manager;
        SceneObject[] pimples = [.. Places.Select(place => AddPimple(set.Patient, place))];
        manager.Pimple_Collider = [.. pimples.Select(pimple => pimple.Collider)];
        manager.Blackheads_right = set.Layer("blackheads");
        AddSyringe(set);
        // AddSyringe has to run first, because it is what sets manager.syringe. The goal takes the
        // same pimple objects that the swab later hides.
        manager.syringe.Treats(new Gone("pimples", pimples) { Settle = 0.5f });
        // Both points are read through functions, so the hint follows nextpimple as it rises.
        // After the eighth pimple nextpimple is 8, and Math.Min brings it back to 7, the last
        // valid index.
        manager.syringe_tutuorial = set.World
            .AddAimHint(() => SyringeSeenAt, () => pimples[Math.Min(manager.nextpimple, pimples.Length - 1)].Position).Hidden();

        var hand = set.World.Add("Squeeze Hint").Hidden();
        // The hint is offset by minus HandOffset because playHandAnimation puts the hand at the
        // pimple plus HandOffset. The two cancel out (0.58 - 0.58 = 0), so the pinch is shown on
        // the pimple itself.
        hand.AddPinchHint(-multiTouch_detect.HandOffset, key: "A");
        var swab = AddSwab(set);
        AddPusDetectors(set, swab);
        // Starts disabled. The swellings are picked in the order of the pimples, as
        // playHandAnimation looks them up by nextpimple.
        set.Host.With(new multiTouch_detect
        {
            Enabled = false,
            BlackheadsRightCheek = [.. pimples.Select(pimple => pimple.Child("pimple-swelling"))],
            cottonswabforpusscleaning = swab,
            hand_FacePemple = hand,
        });
    }

    private static SceneObject AddPimple(SceneObject patient, Vector2 place)
    {
        // The head must stay the first child and the pus the second, because OnSequeze fetches
        // them as Child(0) and Child(1); the swelling is found by name. The pus starts hidden at
        // scale 0 so that the squeeze can grow it to 1. The circle collider starts disabled, so a
        // pimple takes no contact until it is enabled.
        var pimple = patient.Add(CareArt.Patient["pimple"]).At(place).Ordered(2).WithCircle(0.13f, enabled: false);
        pimple.Add(CareArt.Patient["pimple-head"]).At(0, 0);
        pimple.Add(CareArt.Patient["pus"]).At(0, 0).Scaled(0).Hidden();
        pimple.Add(CareArt.Patient["pimple-swelling"]).At(0, 0).Ordered(1).Pulsing(1.2f, 0.4f).Hidden();
        return pimple.With(new PimpleSyringe_detector());
    }

    /// <summary>The left side never counts as clean, so these only wipe the small spots: the eighth pimple ends the step.</summary>
    private static void AddPusDetectors(CleaningSet set, SceneObject swab)
    {
        SceneObject AddSpot(Vector2 place) => set.Manager.Blackheads_right.Add(CareArt.Patient["whitehead"]).At(place);
        var right = new puss_detector_right { pussinblackheads = [.. Whiteheads.Select(AddSpot)] };
        // Each detector refers to the other, so one link can only be set once both exist: left
        // gets right here, and right gets left on the next line.
        var left = new Puss_detector_left { detector2 = right };
        right.detector1 = left;

        var cheeks = set.Patient.Add("Cheeks").Hidden();
        cheeks.Add("Right Cheek").At(Cheek).WithBox(0.8f, 0.7f).With(right);
        cheeks.Add("Left Cheek").At(Cheek.WithX(-Cheek.X)).WithBox(0.8f, 0.7f).With(left);
        // The cheeks follow the swab's visibility, so their boxes can only be touched while the
        // swab is out.
        swab.With(new ShownTogether(cheeks));
    }

    private static void AddSyringe(CleaningSet set)
    {
        var (pose, rest) = (SyringeRig.Pose(0.32f, 40), sterrer.default_position_sYRINGE);
        var holder = set.AddHolder(rest, SyringeSeenAt);
        var rig = SyringeRig.Add(holder, "Syringe", pose, "#7FD8F5");
        // Starts hidden, 2 to the right of its resting place and 1 below it. The injection clips
        // end at rest, not here.
        var syringe = set.Manager.syringe = rig.Barrel.At(rest + new Vector2(2, -1)).Tagged("Syringe2")
            .With(new sterrer { rest = rest }).Hidden();
        // The pimples know the needle by this tag alone; without it no contact would start an
        // injection.
        syringe.AddTip(pose.Sprite.Point("tip"), 0.35f).Tagged(PimpleSyringe_detector.NeedleTag);
        set.Manager.syringe_pos = holder.Add("Syringe Place").At(rest);
        // Zip pairs place and name by position: the first place gets the clip "one", the eighth
        // "eight". Reordering either list alone would send the needle to the wrong pimple.
        syringe.AnimatedByName([.. Places.Zip(PimpleSyringe_detector.Parameters, Injection)]);

        Clip Injection(Vector2 place, string name)
        {
            // Taking off the tip offset puts the needle's tip, not the syringe's centre, on the
            // pimple. The before position lies a further quarter of that offset back, so the
            // needle goes in and comes out along its own line.
            var inside = holder.ToLocal(CleaningSet.Lowered + place - pose.TipOffset);
            var before = inside - pose.TipOffset * 0.25f;
            // The needle is in from 0.6 to 2.7, and the push from 0.7 to 2.5 fits within that. The
            // syringe is back at rest at 3.8 and the clip ends at 3.9, just before syringeProceed
            // runs at InjectionSeconds, 4. Lengthening the clip means raising that constant too.
            var clip = new Clip(name, 3.9f).Slide(syringe, (0.2f, before), (0.6f, inside), (2.7f, inside), (3, before), (3.8f, rest));
            return rig.Push(clip, 0.7f, 2.5f, refilledAt: 3.8f)
                .Event(0.5f, () => CareSounds.Play(CareSounds.NeedlePin))
                .Event(0.8f, () => CareSounds.Play(CareSounds.SyringeGlug));
        }
    }

    private static SceneObject AddSwab(CleaningSet set)
    {
        var (pose, rest) = (new ToolPose(CareArt.CommonTools["cotton-bud"], 0.36f, 10), sterrer.default_position_CottonSwab);
        var swab = pose.AddGrabbable(set.AddHolder(rest, SwabSeenAt), "Cotton Swab").With(new sterrer { rest = rest }).Hidden();
        swab.Position = multiTouch_detect.SwabParked;
        // The target is read only when the hint asks for it. pimplenumber is null until
        // playHandAnimation has run, so the hint must not be shown before then.
        swab.AddAimHint(() => swab.Position, () => multiTouch_detect.instance1.pimplenumber.Position);
        swab.AddTip(pose.Sprite.Point("tip"), 0.3f).Tagged(PimpleSyringe_detector.SwabTag);
        return swab;
    }
}
