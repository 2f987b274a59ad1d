/*
 * Builds the two steps that take a tattoo off both cheeks, along with a tube set-up that works
 * from a given list of dots. TattooCream puts the tattoo on, has AddTube place the tube and its
 * poses, and makes the hand that rubs the dots in the tube's next tool. The hand's clips call its
 * controller as each cheek is done, and two coats of cream are left on the face. TattooWipe then
 * looks up the tattoo and the coats by name, so it has to follow TattooCream on the same patient.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>Lays out the tubes that dot the face, and the removal of a tattoo.</summary>
public static class TubeModules
{
    private const float RubSeconds = 2.5f;
    private const int RubCircles = 4;
    private const float LidSeconds = 0.9f;

    private static readonly Vector2 NozzleRest = new(2.3f, -2.8f);
    private static readonly Vector2 HandOnCheek = new(1.5f, -1);

    private static readonly (Vector2 Place, float Angle)[] TattooDots =
    [
        (new(1.7f, 0.15f), 140), (new(1.15f, -0.1f), 140), (new(1.5f, -0.5f), 140),
        (new(-1.7f, 0.15f), 140), (new(-1.15f, -0.1f), -40), (new(-1.5f, -0.5f), -40),
    ];

    /// <summary>Tattoos both cheeks, and fills the module with the tube and the hand that cover them in cream.</summary>
    public static void TattooCream(SceneObject module, Patient patient)
    {
        patient.Trouble("tattoo", Depth.Powder);
        var tube = AddTube(module, "cream-tube", "cream-smear", TattooDots, TattooRemovingCreamController._tubeMainDefaultPosition);
        var picture = tube.Tool.Child("Picture");
        var capY = picture.Sprite!.Point("cap").Y;
        var lid = picture.Add(Props.Tools["cream-cap"]).At(0, capY);
        // The lid rises by 0.7 in the first 0.4 seconds and then flies off to the side, turning
        // from 0.3 seconds on. LidRemoved is called only when the clip ends.
        lid.AnimatedOnCue(new Clip("Lid Off", LidSeconds)
            .Slide(lid, (0, 0, capY), (0.4f, 0, capY + 0.7f), (LidSeconds, 2, capY + 0.9f))
            .Turn(lid, (0.3f, 0), (LidSeconds, -200))
            .AtEnd(AnimationEventsGirlAsmr.LidRemoved));
        // The hand is given the first child of each point, which is its smear, so the tube and its
        // points have to exist before this controller is built.
        tube.Tool.With(new TattooRemovingCreamController
        {
            dragingObjectGirlAsmr = tube.Tool.AddDrag(DottingTube.TubeRest),
            Set = tube,
            lidAnimator = lid.Animator,
            NextTool = AddHand(module, patient, [.. tube.Points.Children.Select(point => point.Child(0))]),
        });
    }

    public static void TattooWipe(SceneObject module, Patient patient)
    {
        var face = patient.Face;
        var strokes = module.AddTissue(Stroking.Erase(face.Layer("tattoo"), 10, 0.9f, "Wiping"), "#8090FF");
        (strokes.removingSprite, strokes.removingSprite2) = (face.Layer("cream-right"), face.Layer("cream-left"));
        strokes.Tool.With(new TattooCreamRemovingController { maskingCompletion = strokes });
    }

    /// <summary>Adds a tube, and a pose for it at each world point; <paramref name="mainRest"/> is where it slides in to.</summary>
    public static TubeSet AddTube(
        SceneObject module, string tubeId, string smearId, IReadOnlyList<(Vector2 Place, float Angle)> dots, Vector2 mainRest)
    {
        // Chosen so that a tube at TubeRest inside it has its nozzle on NozzleRest. The dots are
        // world places, so the origin is taken off them below.
        var origin = NozzleRest - DottingTube.TubeRest;
        var points = module.Add("Drop Points").At(origin);
        foreach (var (place, angle) in dots)
        {
            // The smear is turned back by the pose's own angle, for example 140 and then -140, so
            // it lies upright however the tube leans. It has to stay the point's first child.
            points.Add("Point").At(place - origin).Turned(angle).AddProp(Props.Troubles[smearId]).Turned(-angle).Faded(0);
        }

        // The collider is centred on the first dot and starts disabled. The list of dots must not
        // be empty, since its first entry is read here.
        var drops = module.Add("Drops").At(origin).Tagged("Finish").WithCircle(0.6f, dots[0].Place - origin, enabled: false);
        var main = module.AddEntrant("Tube Main", origin, mainRest);
        var tube = main.AddTool(Props.Tools[tubeId]).At(DottingTube.TubeRest);
        // Puts the tip of the picture on the tool's pivot, so that the tube turns about its
        // nozzle.
        tube.Child("Picture").At(-tube.TipPoint);
        var hint = module.AddCarryPrompt(tube, points.Child(0));
        return new TubeSet(tube, points, drops, () => Props.Troubles["cream-drop"].ToObject(), hint);
    }

    private static SceneObject AddHand(SceneObject module, Patient patient, IReadOnlyList<SceneObject> smears)
    {
        var hand = module.AddRig(HandOnCheek, TattooRemovingHandController._rightFaceSide).AddTool(Props.Cosmetics["rubbing-hand"])
            .At(TattooRemovingHandController._rightFaceSide.X, -13).Hidden().AnimatedOnCue();
        var (right, left) = (AddCream(patient, "cream-right"), AddCream(patient, "cream-left"));

        // The dots are rubbed in, and a coat of cream is left on each cheek for the tissue.
        module.Treats(new Gone("cream dots", smears), new InSight("cream", [right, left]));
        var controller = hand.Attach(new TattooRemovingHandController
        {
            Rubbing = hand.Attach(new MotionClip(hand.Animator, Motion.Hold, 1)),
            rightSideCream = right,
            leftSideCream = left,
            drops = smears,
        });
        // The clips are added after the controller is made, because their ends call its methods.
        // Each has the name that the controller holds for that cheek.
        hand.Animator.Add(Rub(TattooRemovingHandController._handRightSideFace, hand.Child("Picture")).AtEnd(controller.RightFaceSideDone))
            .Add(Rub(TattooRemovingHandController._handLeftSideFace, hand.Child("Picture")).AtEnd(controller.LeftFaceSideDone));
        return hand;
    }

    /// <summary>
    /// The coat starts invisible and comes up to 0.85 over the length of one rub clip.
    /// </summary>
    private static SceneObject AddCream(Patient patient, string id) =>
        patient.Trouble(id, Depth.Coating).Faded(0).Place(TattooRemovingHandController.Spreading, cream => cream.FadeTo(0.85f, RubSeconds));

    /// <summary>
    /// Four circles of radius 0.22 in 2.5 seconds, or 0.625 seconds each. The heading starts at -90
    /// degrees, where it cancels UnitY, so the picture begins at zero offset, and after four whole
    /// turns it ends there without a jump.
    /// </summary>
    private static Clip Rub(string name, SceneObject picture) => new Clip(name, RubSeconds)
        .Drive(time => picture.LocalPosition = (Geometry.Heading(360 * RubCircles * time / RubSeconds - 90) + Vector2.UnitY) * 0.22f);
}
