/*
 * Builds two sores beside the big toe and the objects of two activities that treat them: squeezing
 * gel out of a tube, then rubbing it in and wiping it off. AddSores has to run first, because
 * Spreading reads the ThumbWound that it stores in GameManager_FootASMR. Everything is placed from
 * the Sores array, which runs in the same order as GelPoint.Both. Index 0 or 1 therefore means the
 * same sore for tags, clips, blobs and contact points, and the controllers rely on that when they
 * turn a touched tag into an index.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>The two wormy sores above the big toe, and the gel that heals them.</summary>
public static class GelLayout
{
    private const float SqueezeSeconds = 1.6f;

    private static readonly Vector2 FirstSore = new(-1.45f, -1.45f);
    /// <summary>
    /// The second sore is as far from the first as the tube's two squeezing positions are from each
    /// other: (1.19, 2.54) further, at (-0.26, 1.09). The nozzle so meets both sores at the same
    /// spot.
    /// </summary>
    private static readonly Vector2[] Sores = [FirstSore, FirstSore + GelPoint.Both[1].TubePosition - GelPoint.Both[0].TubePosition];
    /// <summary>
    /// Added to and taken from the second sore, so that two worms lie on opposite sides of its
    /// middle, while the first sore has one at its centre.
    /// </summary>
    private static readonly Vector2 WormGap = new(-0.27f, 0.24f);
    private static readonly Vector2 BlobTop = new(0.08f, 0.42f);

    public static void AddSores(SceneObject view)
    {
        var foot = GameManager_FootASMR.Instance;
        foot.ThumbWound = view.AddScattered("Sores", FootArt.Ailments["scrape"], Sores);
        foot.ThumbWorms = WormLayout.AddWorms(view, foot.ThumbWound, Sores[0], Sores[1] + WormGap, Sores[1] - WormGap);
    }

    public static void Tube(SceneObject activity)
    {
        // Where the nozzle is, in the coordinates of the tube's parent, when the tube stands at
        // the first point turned to its squeezing angle. The rig is built from this and the top of
        // the first blob, so changing either moves both squeezes.
        var nozzleOverFirst = GelPoint.Both[0].TubePosition + GellController_FootASMR.Nozzle.Rotated(GellController_FootASMR.SqueezeAngle);
        var cap = activity.AddRig(FirstSore + BlobTop, nozzleOverFirst).AddCappedTube(
            "gel", tilt: 0, GellController_FootASMR.Nozzle, AnimationEvents_FootASMR.ControlBacktoMainGell);
        var tube = cap.Parent!.Tappable();
        // The cap takes no taps while the tube is on its tray. The controller calls capEnable once
        // the tube has been taken and has glided into place.
        cap.Collider.Enabled = false;

        // Both blobs share this one mask. A finished blob is taken out of it in EnableDrag, or it
        // would vanish when the mask moves on to the other sore.
        var squeezed = new Mask();
        var reveal = activity.Add(FootArt.Dressings["disc"]).AsMaskFor(squeezed).Scaled(0).Hidden();
        SceneObject[] gels = [.. Sores.Select(AddGel)];
        activity.Treats(new InSight("gel squeezed onto the sores", gels));
        // Each clip bears its point's name, by which the controller arms it. The mask slides from
        // the nozzle to the sore's middle while it grows from 0 to 1.4, so the gel seems to well
        // out.
        tube.AnimatedOnCue(GelPoint.Both.Zip(Sores, (point, sore) => new Clip(point.Clip, SqueezeSeconds)
            .Slide(reveal, (0, sore + BlobTop), (SqueezeSeconds, sore))
            .Scale(reveal, (0, 0), (SqueezeSeconds, 1.4f))
            .Stretch(tube.Picture, (0, 1, 1), (0.4f, 0.8f, 1.03f), (0.8f, 0.94f, 1), (1.2f, 0.76f, 1.04f), (SqueezeSeconds, 1, 1))
            .AtEnd(AnimationEvents_FootASMR.GellTubeDragActivation)));
        tube.Attach(new GellController_FootASMR
        {
            Tray = activity.AddOffer(tube, GellController_FootASMR.CarryAngle),
            GellTubeCap = cap.Attach(new CapOpenGellTube_FootASMR { CapIndication = cap.AddTapHint().Hidden() }),
            spriteMask = reveal,
            GellTubeparticles = tube.AddGlints(),
            CollisionPoints = [.. GelPoint.Both.Zip(Sores, AddPoint)],
            Gells = gels,
            DragIndicationPoint1 = activity.AddCarryHint(tube, Sores[0]),
            DragIndicationPoint2 = activity.AddCarryHint(tube, Sores[1]),
            DragHandIndication = activity.AddCircleHint(default, 0.7f).Hidden(),
            GellSound = activity.AddLoop(SkinSounds.SqueezeLoop),
        });

        SceneObject AddPoint(GelPoint point, Vector2 sore) =>
            activity.Add(point.Tag).At(sore).Tagged(point.Tag).WithCircle(0.5f).Outlined().Hidden();

        SceneObject AddGel(Vector2 sore) => activity.Add(FootArt.Ailments["gel-blob"]).At(sore).MaskedBy(squeezed, Masking.Inside).Hidden();
    }

    public static void Spreading(SceneObject activity)
    {
        GelBlob[] blobs = [.. GelPoint.Both.Zip(Sores, (point, sore) => AddBlob(activity, point.Tag, sore))];
        activity.Clears("gel", [.. blobs.SelectMany(blob => blob.Forms)]).Clears("sores", GameManager_FootASMR.Instance.ThumbWound);
        // The collider starts disabled and is turned on by the controller only while the pointer
        // is held.
        activity.Add("Finger").WithBox(0.4f, 0.4f, enabled: false).WithBody().Attach(new GellExpandController_FootASMR
        {
            Blobs = blobs,
            Tissue = activity.Add(FootArt.Tools["tissue"], "Tissue").At(FootLayout.Beside).On(SortingLayer.Tools).Hidden(),
            DragIndication = activity.AddDragHint([.. Sores.SelectMany(sore => new[] { sore + BlobTop, sore - BlobTop })]).Hidden(),
            GellExpansionSound = activity.AddLoop(SkinSounds.CreamLoop),
            TissueRemovingSound = activity.AddLoop(SkinSounds.TissueLoop),
        });
    }

    private static GelBlob AddBlob(SceneObject activity, string tag, Vector2 sore)
    {
        // Only the first form starts visible and touchable. GelBlob turns on the next form's
        // collider when a fade is complete, and one shared tag lets a touch on whichever form is
        // active find the same blob.
        var blob = AddForm("gel-blob", shown: true);
        var (smear, film) = (AddForm("gel-smear", shown: false), AddForm("gel-film", shown: false));
        film.Add(FootArt.Ailments["gel-gloss"]).At(0, 0);
        return new GelBlob(blob, smear, film);

        SceneObject AddForm(string sprite, bool shown) =>
            activity.Add(FootArt.Ailments[sprite]).At(sore).Tagged(tag).WithBox(enabled: shown).Also(form => form.Opacity = shown ? 1 : 0);
    }
}
