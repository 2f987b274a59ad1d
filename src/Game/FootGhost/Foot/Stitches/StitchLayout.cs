/*
 * Places the cut and its stitches on the toe, then builds the steps that treat them.
 * AddStitchedToe must come first, because Activity reads Stiches and Finger from the live
 * GameManager_FootASMR. Activity builds the chain back to front, with tube and plaster before the
 * scissors, since the scissors need the cap that they will release.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Tubes;

namespace CalmClinic.Game.FootGhost.Foot.Stitches;

/// <summary>The stitched second toe, and its scissors, cream and plaster.</summary>
public static class StitchLayout
{
    /// <summary>
    /// Each blade rests at half of this, 8 degrees either way, and swings to the full 16 during a
    /// snip.
    /// </summary>
    private const float Gape = 16;
    private const float SnipSeconds = 0.3f;
    private const float CutSeconds = 1.2f;

    private static readonly Vector2 Cut = new(-0.44f, -2.3f);

    public static void AddStitchedToe(SceneObject view)
    {
        var foot = GameManager_FootASMR.Instance;
        foot.Finger = view.Add(FootArt.Ailments["toe-cut"]).At(Cut);
        // The tag and the box are what the scissors' contact checks look for; without either no
        // cut would start.
        foot.Stiches = view.Add(FootArt.Ailments["stitches"]).At(Cut).Tagged(ScissorController_FootASMR.StitchTag).WithBox(0.6f, 1.3f);
    }

    public static void Activity(SceneObject activity)
    {
        activity.Clears("stitches", GameManager_FootASMR.Instance.Stiches);
        // The two points lie 0.4 above and below the cut, at (-0.44, -1.9) and (-0.44, -2.7).
        var cap = CreamLayout.AddTube(activity, [Cut + new Vector2(0, 0.4f), Cut - new Vector2(0, 0.4f)], onTray: false);
        // ScissorController_FootASMR undoes both steps at different times: it shows the parent
        // when its tray has left, and enables the cap after the last snip.
        cap.Enabled = false;
        cap.Owner.Parent!.Hide();
        var plaster = cap.MainController.bandage = PlasterLayout.AddToePlaster(activity, "toe-plaster", Cut, -Vector2.UnitY);
        plaster.Creams = cap.MainController.Cream;
        activity.Clears("plaster and the cut it healed", plaster.BandageOnFinger.Owner, GameManager_FootASMR.Instance.Finger);

        // The sum is where the blade tip stands in the cutting pose, about (0.21, -0.43) from the
        // rig's origin.
        var scissors = AddScissors(activity.AddRig(Cut, ScissorController_FootASMR.CuttingPose + ScissorController_FootASMR.BladeTip));
        scissors.Attach(new ScissorController_FootASMR
        {
            Tray = activity.AddOffer(scissors, angle: 45, scale: 0.85f),
            TubeCap = cap,
            DragIndication = activity.AddCarryHint(scissors, Cut),
            CuttingIndication = activity.AddRubHint(Cut + new Vector2(1.9f, 1), new(0, 0.7f)).Hidden(),
            cutingSound = activity.AddLoop(ToolSounds.ScissorsLoop),
        });
    }

    private static SceneObject AddScissors(SceneObject bench)
    {
        var scissors = bench.AddTool("Scissors", null, tilt: 35, ScissorController_FootASMR.BladeTip);
        var screw = -FootArt.Tools["scissors-front"].Point("tip") * 0.8f;
        var back = scissors.Picture.Add(FootArt.Tools["scissors-back"]).At(screw).Turned(-Gape / 2);
        var front = scissors.Picture.Add(FootArt.Tools["scissors-front"]).At(screw).Turned(Gape / 2);
        return scissors.Tappable().AnimatedOnCue(
            Snips(new Clip(ScissorController_FootASMR.CutState, CutSeconds), 2).AtEnd(AnimationEvents_FootASMR.ScissorLoopEnable),
            Snips(new Clip(ScissorController_FootASMR.LoopState, SnipSeconds), 1).Looping()
                .AtEnd(AnimationEvents_FootASMR.StichedLoopCounter));

        // The absolute sine swings the blades from 0 to 16 degrees and back once per snip, in
        // mirror image. In the 1.2 s cut with two snips they are widest at 0.3 s, together at 0.6
        // s and widest again at 0.9 s. Ending at 0 lets the loop repeat without a jump.
        Clip Snips(Clip clip, int count) => clip.Drive(time =>
        {
            front.Angle = Gape * MathF.Abs(float.SinPi(time / clip.Seconds * count));
            back.Angle = -front.Angle;
        });
    }
}
