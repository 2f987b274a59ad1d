using CalmClinic.Game.Cleaning.Care.Cream;
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;

namespace CalmClinic.Game.Cleaning.Care.Massage;

/// <summary>Lays out the three pairs of hands, which reach down from behind the patient's head, and the detector on her face.</summary>
public static class MassageLayout
{
    private const float CycleSeconds = 0.7f;
    private const float HandScale = 0.9f;
    private const float DetectorScale = 0.3f;

    // The last pass leaves the fresh face fully drawn: a fade short of this still shows the tired face through it.
    private const float FreshFace = 0.95f;

    /// <summary>Where a pair waits: the middle between its palms.</summary>
    private static readonly Vector2 Waiting = new(0.2f, 2.5f);

    /// <summary>Returns the first pair.</summary>
    public static SceneObject Add(CleaningSet set)
    {
        // The detector is met at the cheeks, then at the jaw, then between them. Its fixed places are far apart, hence the scale.
        var holder = set.World.Add("Massage").Scaled(DetectorScale)
            .At(new Vector2(0.2f, -0.9f) - HandMassgeDetector.SecondPassPlace * DetectorScale);
        var face = holder.Add("Massage Detector").At(holder.ToLocal(new(0.2f, -0.25f))).WithBox(3 / DetectorScale, 0.6f / DetectorScale);
        var detector = face.Attach(new HandMassgeDetector
        {
            massgaHands = AddPair(set, "HandsFrMassgae", Cream_Detector.FirstHandsPlace, spread: 1.55f, lean: 20).Hidden(),
            Other_massgaHands = AddPair(set, "hands", HandMassgeDetector.SecondHandsPlace, spread: 1.6f, lean: 30),
            third_massgaHands = AddPair(set, "third_hand", HandMassgeDetector.ThirdHandsPlace, spread: 1.5f, lean: 14),
            wrinkles = set.Layer("wrinkles"),
            face = set.Layer("face-tired"),
            newface = set.Layer("face-fresh").Faded(0).Hidden(),
            hnad_position = set.World.Add("Hands Parked").At(0.2f, 9),
        });
        // Each pass smooths the face a third of the way: after the last, no wrinkle and nothing of the tired face is seen.
        face.Treats(new Gone("wrinkles", [detector.wrinkles, detector.face]), new Opaque("fresh face", [detector.newface], FreshFace));
        var events = face.Attach(new handanimationscript(detector));
        Animate(set, detector.massgaHands, new(0.14f, 0.14f), events.inc_x);
        Animate(set, detector.Other_massgaHands, new(0.05f, 0.24f), events.inc_y);
        Animate(set, detector.third_massgaHands, new(0.2f, 0.05f), events.inc_z);

        SceneObject AddHint() => set.World.AddDragHint(Waiting + new Vector2(1.2f, -0.6f), new Vector2(1.3f, -0.2f)).Hidden();
        (set.Manager.hand1_tutuorial, set.Manager.hand2_tutuorial) = (AddHint(), AddHint());
        return detector.massgaHands;
    }

    private static SceneObject AddPair(CleaningSet set, string name, Vector2 place, float spread, float lean)
    {
        var pair = set.AddHolder(place, Waiting).Add(name).At(place + new Vector2(0, 7)).On(SortingLayer.Tools)
            .WithBox(4, 2.1f, new(0, -0.35f)).WithBody();
        foreach (var side in new[] { pair.Add("Right"), pair.Add("Left").Mirrored() })
        {
            // Upside down and mirrored, the back of a hand has its thumb towards the nose.
            var hand = side.Add("Hand").At(spread, 0).Turned(180 - lean).Add(CareArt.Hands["hand-back"]).At(0, 0)
                .Scaled(HandScale).Mirrored();
            hand.Add(CareArt.Tools["cream-drop"]).At(-0.06f, 1.16f).Scaled(1.25f, 0.8f).Ordered(-1);
        }

        var limits = new Box(place + new Vector2(-0.2f, -1.95f), place + new Vector2(0.2f, 0));
        return pair.With(new bounded_drag_forhands { rest = place, limits = limits });
    }

    /// <summary>Both hands knead in small ellipses while the patient shuts her eyes, and each round counts towards the pass.</summary>
    private static void Animate(CleaningSet set, SceneObject pair, Vector2 radii, Action count)
    {
        var (right, left) = (pair.Child("Right").Child(0), pair.Child("Left").Child(0));
        var centre = right.LocalPosition - radii * Vector2.UnitX;
        pair.Get<bounded_drag_forhands>().massage = pair.AnimatedOnCue(new Clip("Massage", CycleSeconds)
            .Drive(time => right.LocalPosition = left.LocalPosition = centre + radii * Geometry.Heading(time / CycleSeconds * 360))
            .Event(0.1f, () => set.Manager.Eyes_Animation.Play(CareArt.Relax))
            .AtEnd(count)
            .Looping()).Animator;
    }
}
