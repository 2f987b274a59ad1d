/*
 * Builds the scene objects of the dirty hair and returns them as one DirtyHairActivityData. Add
 * makes a single StrokeKit, whose stroke mask and checkpoints serve the soap, shower, towel and
 * scissors as well as the layers these uncover or wipe away. Trash, mud and insects are sprites
 * under the activity's root, while the long hair is built under the scene, once for each
 * complexion, and starts hidden.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.DirtyHair.HairWash;
using CalmClinic.Game.Face.Patients;
using CalmClinic.Game.Face.Records;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.DirtyHair;

/// <summary>Lays out the overgrown hair, everything that is caught in it, and the tools that clear it.</summary>
internal static class DirtyHairBuilder
{
    private static readonly string[] TrashKinds = ["leaf", "wrapper", "twig", "feather", "dry-leaf", "paper"];

    private static readonly Vector2[] TrashPlaces =
    [
        new(-2.55f, 1.9f), new(-2.6f, 2.7f), new(-2, 3.2f), new(-1.75f, 4.15f), new(-1, 3.95f), new(-0.85f, 4.65f), new(-0.35f, 3.5f),
        new(0.6f, 4.7f), new(0.55f, 3.45f), new(1.3f, 4.3f), new(1.55f, 3.3f), new(2.6f, 3.4f), new(2.35f, 2.65f), new(2.8f, 1.9f),
    ];

    private static readonly Vector2[] MudPlaces =
        [new(-2.35f, 3.55f), new(-1.3f, 4.4f), new(0.5f, 4.1f), new(1.75f, 4.35f), new(2.75f, 2.6f)];
    private static readonly Vector2 InsectFromSpray = new(1.25f, 0.3f);
    private static readonly Vector2 ScissorTip = new(-0.45f, 0.65f);

    private static Art Litter => Art.Load("face/litter");

    public static DirtyHairActivityData Add(FaceSet set)
    {
        var root = set.Roots.dirtyHairActivity.Ordered(Depth.InHair);
        // IsInHair limits the checkpoints to the hair, so the player need not stroke over the face
        // to finish a step.
        var kit = new StrokeKit(root, StrokeKit.AddCheckpoints(root, new(-3, 1.7f, 3, 5), 22, IsInHair), strokeWidth: 1.35f);
        // The ordinary hair takes the same stroke mask, which lets the scissors uncover it later.
        set.Roots.hairLayer.MaskedBy(kit.Strokes);
        var wash = AddWash(root, kit, Complexions.Load("face/dirty-hair", set.PatientNumber));
        var mud = MudPlaces.Select((place, i) => root.AddSprite(Litter["mud"], place).Turned(i * 70)).ToList();
        // The kinds repeat after six, so place 6 is a leaf again, but it is turned by 6 * 53 = 318
        // and does not look like the first.
        SceneObject[] litter =
            [.. TrashPlaces.Select((place, i) => root.AddSprite(Litter[TrashKinds[i % TrashKinds.Length]], place).Turned(i * 53))];
        // Insects are placed from the spray's stops: (-1.39, 4.19) plus InsectFromSpray (1.25,
        // 0.3) puts the first at (-0.14, 4.49). Moving a stop therefore moves its insect too, and
        // adding a stop needs one more bug sprite.
        SceneObject[] insects =
            [.. HairTweezerTriggerDetection._insectCleanerSpray.Select((spray, i) => AddInsect(root, i).At(spray + InsectFromSpray))];
        var scissors = AddScissors(kit, set.Clippings);

        // The scissors may leave a few points, which the game then trims for the player. Their strokes go as they leave, so
        // the trim is looked at as they are done.
        root.Clears("litter", litter).Clears("insects", insects).Clears("mud", [.. mud]);
        scissors.Treats(kit.CoverOf(scissors, "trimmed hair", 0.8f));
        return new(
            root,
            litter,
            insects,
            mud,
            set.Tray,
            AddSpray(root),
            scissors,
            wash,
            [.. Enumerable.Range(0, Complexions.Count).Select(patient => AddHair(set.Scene, patient, kit.Strokes))]);
    }

    /// <summary>
    /// True between two ellipses: inside the outer one and outside the inner one, which keeps the
    /// face free. Dividing by the radii makes each a unit circle. The point (0, 4.5) gives 1.8 /
    /// 2.25 = 0.8 and 2.8 / 1.6 = 1.75, so it counts; (0, 2.5) gives 0.8 / 1.6 = 0.5 on the inner
    /// one and does not. Points exactly on either edge are left out.
    /// </summary>
    private static bool IsInHair(Vector2 point) =>
        ((point - new Vector2(0, 2.7f)) / new Vector2(2.9f, 2.25f)).Length() < 1
        && ((point - new Vector2(0, 1.7f)) / new Vector2(2.1f, 1.6f)).Length() > 1;

    /// <summary>
    /// Clean, dirty and frizz are all tied to the same strokes here, so the wash steps only have to
    /// switch their masking. The back layer has no mask and must be hidden as a whole.
    /// </summary>
    private static DirtyHairLayers AddHair(SceneObject scene, int patient, Mask strokes)
    {
        var art = Complexions.Load("face/dirty-hair", patient);
        var holder = scene.Add($"Long Hair {patient}").Hidden();
        var clean = holder.AddUndrawnLayer(art["long-clean"], Depth.LongHair, strokes);
        var dirty = holder.AddLayer(art["long-dirty"], Depth.LongHair).MaskedBy(strokes);
        var frizz = holder.AddLayer(art["frizz"], Depth.LongHair).MaskedBy(strokes);
        return new(holder.AddLayer(art["long-back"], Depth.LongHairBack), holder, frizz, dirty, clean);
    }

    /// <summary>
    /// Start angles are -35, -10 and 15 for indices 0 to 2, and the swing times 0.4, 0.47 and 0.54,
    /// so the insects do not move in step.
    /// </summary>
    private static SceneObject AddInsect(SceneObject root, int index) => root.AddSprite(Litter[$"bug-{index}"]).Turned(index * 25 - 35)
        .Ringed(1.2f).WhenShown(insect => insect.TurnBy(22, 0.4f + index * 0.07f, Ease.InOutSine).Yoyo());

    private static SceneObject AddSpray(SceneObject root)
    {
        // It sprays to the right, so it comes from the left.
        var rest = FacePlan.LeftRest + new Vector2(0, 0.5f);
        var spray = root.AddTool("spray", rest, "Insect Killer Spray Comes In", "Insect Killer Spray Comes Out");
        // The mist starts at scale 0 and grows at a press. DirtyHairInsectCleanerDrag.MistOf finds
        // it as the first child of the spray's first child, so nothing may be added ahead of the
        // tip or of the mist.
        spray.AddAtPoint("tip").AddSprite(FaceSet.Tools["mist"]).Scaled(0).View.Jelly = true;
        return spray;
    }

    private static Records.FaceDustActivity AddWash(SceneObject root, StrokeKit kit, Art hair)
    {
        // Foam and wet hair are built once and passed from step to step: the shower gets the foam
        // the soap laid on, and the towel gets the wet layer of the shower.
        var foam = root.AddUndrawnLayer(FaceSet.Wash["hair-foam"], Depth.InHair + 2, kit.Strokes);
        var wet = root.AddUndrawnLayer(FaceSet.Wash["hair-wet"], Depth.InHair + 1, kit.Strokes);
        // Each check goes both to its tool and into the record, and the two places must hold the
        // same instance for the progress to agree.
        var (soapCheck, showerCheck) = (new HairSoapActivityCompleteCheck(), new HairShowerActivityCompleteCheck());
        var shower = kit.AddShower("Hair Shower", showerCheck);
        var towel = kit.AddTool("towel", "Hair Tissue", Vector2.Zero, new HairTissueActivityCompleteCheck(), Towel);
        return new(
            root,
            new(kit.Checkpoints, foam, kit.AddSoap("Hair Soap", soapCheck), soapCheck, FaceSet.Tools["soap-held"]),
            new(kit.Checkpoints, foam, wet, shower, showerCheck, Dirt("grease"), Dirt("dandruff"), Dirt("cobweb")),
            new(towel, wet, towel.Sprite!, towel.Sprite!));

        // Uses the art of the current patient only, while AddHair is run for every complexion.
        SceneObject Dirt(string sprite) => root.AddLayer(hair[sprite], Depth.LongHair + 1).MaskedBy(kit.Strokes);
    }

    private static ShowerMasking Towel(SceneObject tool, StrokePen pen) => new() { Pen = pen, Sound = SoundIds.CleaningWithTissue };

    private static SceneObject AddScissors(StrokeKit kit, ParticleStyle clippings) =>
        kit.AddTool(
            "scissor-lower", "Hair Seasor", ScissorTip, new HairSeasorActivityCompleteCheck { Clippings = clippings }, (tool, pen) =>
        {
            var blade = tool.AddSprite(FaceSet.Tools["scissor-upper"]).Turned(-14);
            // The clip starts and ends at -14, the blade's resting angle, so the loop has no jump.
            // In between it swings to -28 at 0.08 and to 0 at 0.2.
            blade.AnimatedOnCue(new Clip("Snip", 0.3f).Looping().Turn(blade, (0, -14), (0.08f, -28), (0.2f, 0), (0.3f, -14)));
            return new ShowerMasking { Pen = pen, Sound = SoundIds.Scissor, Blades = blade.Animator };
        });
}
