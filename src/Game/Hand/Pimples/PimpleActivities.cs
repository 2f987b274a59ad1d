/*
 * Builds the needle for the back of the hand, the front or the damaged finger, all on the rig from
 * AddNeedle. The holder carries the controller and the squeeze, the needle inside it carries the
 * collider, and the picture inside that is moved by the jab clip. The end of the clip calls the
 * event that was passed in. GameManager_HandASMR has to be live first, as the pimples are read
 * from it.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Pimples;

/// <summary>Lays out the needles.</summary>
public static class PimpleActivities
{
    private static readonly Vector2 NeedleRest = new(1.7f, -3.1f);

    public static SceneObject Back() => Build(GameManager_HandASMR.Instance.Back.Pimples);

    public static SceneObject Front() => Build(GameManager_HandASMR.Instance.Front.FrontHandPimplecollection);

    public static SceneObject Prick() => HandArt.Ailments["prick"].ToObject().At(0, 0);

    /// <summary>Adds the needle for the damaged finger, and returns its holder.</summary>
    public static SceneObject AddFingerNeedle(SceneObject root, SceneObject tray)
    {
        var (holder, needle) =
            AddNeedle(root, new(2, -1), NeedleControllerFrontHand.Click, AnimationEvents_HandASMR.onNeedleClickFrontHand);
        var pimples = GameManager_HandASMR.Instance.Front.FrontHandPimple;
        // The squeeze and the needle's controller have to share one object, because HandSqueeze
        // finds its needle with Owner.Get.
        return holder.TreatsAway("finger pimples", pimples).With(new Pinch_FrontHandASMR()).With(new NeedleControllerFrontHand
        {
            Needle = needle,
            Tray = tray,
            NeedleMark = Prick,
            Needleparticles = needle.AddGlints(),
            dragIndication = root.AddDragHint(needle, pimples.Child(0)).Hidden(),
            pinchIndication = root.AddPinchHint().Hidden(),
        });
    }

    private static SceneObject Build(SceneObject pimples)
    {
        var root = new SceneObject("Pimple treatment").TreatsAway("pimples", pimples);
        var (holder, needle) = AddNeedle(root, NeedleRest, NeedleController_HandASMR.Click, AnimationEvents_HandASMR.onNeedleClick);
        // The total is fixed here from the container, while the finger's needle counts its own on
        // the first frame. The drag hint points to child 2, so the container needs at least three
        // pimples.
        holder.With(new Pinch_HandASMR()).With(new NeedleController_HandASMR
        {
            Needle = needle,
            NeedleMark = Prick,
            Needleparticles = needle.AddGlints(),
            PimpleTotalCount = pimples.ChildCount,
            dragIndication = root.AddDragHint(needle, pimples.Child(2)).Hidden(),
            pinchIndication = root.AddPinchHint().Hidden(),
        });
        return root;
    }

    private static (SceneObject Holder, SceneObject Needle) AddNeedle(SceneObject root, Vector2 rest, string clip, Action hit)
    {
        var holder = root.AddRig(rest, Vector2.Zero).Add("Needle holder").At(ToolLayout.OffStage, 0).WithBody();
        // The collider starts switched off, so the needle touches no pimple as it comes in from
        // off stage.
        var needle = holder.Add("Needle").On(SortingLayer.Tools).WithBox(0.1f, 0.1f, enabled: false);
        var picture = needle.Add(HandArt.CommonTools["needle"].ByTip()).At(0, 0).Turned(ToolLayout.Lean);
        // The picture draws back to (0.16, -0.25) at 0.25 s, jabs past its rest to (-0.08, 0.13)
        // at 0.35 s and is home at 0.55 s. Only the picture moves, so the needle's collider stays
        // where the player put it.
        var jab = new Clip(clip, 0.55f).Slide(picture, (0, 0, 0), (0.25f, 0.16f, -0.25f), (0.35f, -0.08f, 0.13f), (0.55f, 0, 0));
        return (holder.AnimatedOnCue(jab.AtEnd(hit)), needle);
    }
}
