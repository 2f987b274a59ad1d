using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>Lays out the pimple steps.</summary>
public static class PimpleModules
{
    private const float PrickSeconds = 0.5f;
    private const float DrawBack = 0.2f;

    private static readonly Colour Pus = "#FFEBA8";

    public static Action<SceneObject, Patient> OnFace(PimpleSpots spots) =>
        (module, patient) => Pimples(module, patient.Face.Group("Pimples", Depth.Blemishes), patient.Look, spots);

    /// <summary>Fills the holder with pimples at its local points, and the module with the needle and the squeeze.</summary>
    public static void Pimples(SceneObject module, SceneObject holder, Look skin, PimpleSpots spots)
    {
        foreach (var point in spots.Points)
        {
            holder.Add(skin.Head["pimple"]).At(point).Scaled(spots.Size).Tagged("PimplesGirl").WithCircle(0.17f);
        }

        // A squeezed pimple fades or shrinks away.
        module.TreatsAway("pimples", holder);
        var needle = module.AddTool(Props.Tools["needle"], ToolLayout.UsualRest, lean: 25);
        var controller = needle.Attach(new NeedleControllerGirlAsmr
        {
            dragingObjectGirlAsmr = needle.AddDrag(ToolLayout.UsualRest),
            pinchControllerGirlAsmr = module.Attach(new PinchControllerGirlAsmr(Burst) { canFade = spots.Fades }),
            pimples = holder,
            needleMark = () => Props.Troubles["prick"].ToObject().At(0, 0),
            handIndication = module.AddCarryPrompt(needle, holder.Child(0)),
            pinchIndication = () => SqueezeHint(holder.WorldScale.X * spots.Size),
            blackGirl = spots.SkipsBlink,
            delayStart = spots.CloseUp,
        });
        var picture = needle.Child("Picture");
        needle.AnimatedOnCue(Prick(needle, picture, controller).FollowedBy("Rest"), new Clip("Rest", 1).Slide(picture, (0, Vector2.Zero)));
    }

    /// <summary>The point draws back, and then lands on the middle of the pimple wherever it first touched.</summary>
    private static Clip Prick(SceneObject needle, SceneObject picture, NeedleControllerGirlAsmr controller)
    {
        var tip = needle.TipPoint;
        return new Clip(NeedleControllerGirlAsmr.PrickClip, PrickSeconds).AtEnd(AnimationEventsGirlAsmr.OnNeedleClick).Drive(time =>
        {
            var (share, miss) = (time / PrickSeconds, needle.ToLocal(controller._currentPimple.Position) - tip);
            picture.LocalPosition = miss * share - tip * DrawBack * float.SinPi(share);
        });
    }

    /// <summary>The hint is placed beside the pimple, so its fingers are drawn back over it.</summary>
    private static SceneObject SqueezeHint(float pimpleScale) => new SceneObject("Squeeze Hint").Scaled(1 / pimpleScale)
        .Also(hint => hint.AddPinchHint(-NeedleControllerGirlAsmr.PinchHintPlace * pimpleScale));

    private static SceneObject Burst() => new SceneObject("Burst").On(SortingLayer.Effects)
        .With(new Emitter(Particles.Specks(Pus) with { Burst = 8, Rate = 22, Seconds = 0.5f, Life = (0.3f, 0.5f) }));
}
