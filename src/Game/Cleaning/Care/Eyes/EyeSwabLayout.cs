using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>Lays out the swab, the button that brings it, and the detectors on the eyes' dirt.</summary>
public static class EyeSwabLayout
{
    private static readonly Vector2 SwabRest = new(1.05f, -1.6f);
    private static readonly Vector2 ToLowerLid = new(0, -0.15f);

    public static void Add(CleaningSet set)
    {
        var manager = set.Manager;
        var pose = new ToolPose(CareArt.CommonTools["cotton-bud"], 0.5f, 20);
        var button = set.Canvas.AddStepButton("Swab Button", pose.Sprite, tilt: -40);
        button.Button.Dims = false;
        manager.eyedropsCleaner = button.OnClick(manager.eyedropBtnclicked, Retire);

        var swab = manager.Eye_swab = pose.AddGrabbable(set.World, "Eye Swab").At(SwabRest).Tagged("eyeswab2").Hidden();
        manager.swab_tutorial = swab.With(new sterrer()).Popping().Add("Hint");
        Vector2 Local(Vector2 world) => swab.ToLocal(world + ToLowerLid);
        SceneObject AddHint(Vector2 eye) =>
            manager.swab_tutorial.AddCarryAndRubHint(default, Local(eye), new Vector2(0.8f, 0).Rotated(-pose.Angle));
        swab.AddTip(pose.Sprite.Point("tip"), 0.2f);

        var left = new swab_detector1
        {
            LeftEyeDirt = set.Layer("eye-dirt-left"),
            EyeSwab = swab,
            hint = AddHint(CleaningSet.LeftEye),
            nextHint = AddHint(CleaningSet.RightEye).Hidden(),
        };
        var right = new swab_detector { RightEyeDirt = set.Layer("eye-dirt-right"), EyeSwab = swab, other_detector = left };
        left.other_detector = right;

        // Each touch fades an eye's dirt a little further, so that both are faded away once the swab is done.
        swab.Treats(new Gone("eye dirt", [left.LeftEyeDirt, right.RightEyeDirt]) { Settle = 0.6f });
        manager.Eye_swab_Detector1 = AddDetector(set, CleaningSet.LeftEye, left);
        manager.Eye_swab_Detector = AddDetector(set, CleaningSet.RightEye, right);

        void Retire()
        {
            button.Button.Interactable = false;
            button.SlideY(-Screen.Height, 0.6f, Ease.InBack);
            manager.hand_canvas.Hide();
        }
    }

    // Narrow and tall, so that every pass of a sideways rub is a touch of its own.
    private static SceneObject AddDetector(CleaningSet set, Vector2 eye, SwabDetector detector) =>
        set.World.Add("Swab Detector").At(eye + ToLowerLid).WithBox(0.14f, 0.55f).With(detector).Hidden();
}
