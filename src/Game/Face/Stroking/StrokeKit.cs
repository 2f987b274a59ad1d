using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Face.Building;

namespace CalmClinic.Game.Face.Stroking;

/// <summary>Lays out the stroke tools of one wash, which share its checkpoints and its mask.</summary>
internal sealed class StrokeKit(SceneObject root, SceneObject checkpoints, float strokeWidth)
{
    // As wide as the solid part of a stroke, so that what looks covered has been counted.
    private const float TipShare = 0.75f;
    private const float Softness = 0.35f;

    private static readonly Box DrawingArea = new(-3.6f, -2.4f, 3.6f, 6);
    private static readonly Vector2 ShowerHead = new(-0.48f, 0.69f);
    private static readonly Vector2 WhereWaterLands = new(-0.48f, 0.2f);

    public Mask Strokes { get; } = new();

    public SceneObject Checkpoints => checkpoints;

    /// <summary>Checkpoints spread over the part of the area that passes the test, switched off until a step arms them.</summary>
    public static SceneObject AddCheckpoints(SceneObject root, Box area, int count, Func<Vector2, bool> inside) =>
        root.AddCheckpoints(Spread.Within(area, count, inside), enabled: false).At(FacePlan.Middle);

    public static SceneObject AddFaceCheckpoints(SceneObject root) =>
        root.AddCheckpoints(Spread.InEllipse(new(0, 0.95f), new(2.1f, 2.4f), 26), enabled: false).At(FacePlan.Middle);

    public static Emitter AddSuds(SceneObject tool) => tool.AddEmitter(Particles.FoamStream);

    public static Emitter AddWater(SceneObject tool) =>
        tool.AddEmitter(Particles.ShowerStream with { Speed = (2, 3.5f), Spread = 70, Area = new(0.6f, 0.3f) }, ShowerHead);

    public SceneObject AddSoap(string tweens, CheckpointCounter check, Func<SceneObject, StrokePen, SoapMasking>? masking = null) =>
        AddTool("soap", tweens, Vector2.Zero, check, masking ?? Soap);

    public SceneObject AddShower(string tweens, CheckpointCounter check, Func<SceneObject, StrokePen, SoapMasking>? masking = null) =>
        AddTool("shower", tweens, WhereWaterLands, check, masking ?? Shower);

    /// <summary>Adds a hidden tool whose tweens are named "<paramref name="tweens"/> Come In" and "... Come Out".</summary>
    public SceneObject AddTool(
        string sprite, string tweens, Vector2 tip, CheckpointCounter check, Func<SceneObject, StrokePen, SoapMasking> masking)
    {
        var tool = root.AddTool(sprite, FacePlan.RightRest, $"{tweens} Come In", $"{tweens} Come Out").WithBox().Hidden();
        check.Checkpoints = checkpoints;
        var pen = check.Pen = root.AddPen(tool.AddTip(tip, strokeWidth * TipShare).With(check), strokeWidth, Strokes, Softness);
        tool.Attach(masking(tool, pen)).Area = DrawingArea;
        return tool;
    }

    /// <summary>
    /// Says that the step ends with at least that share of the checkpoints under the tool's own strokes. The share is the
    /// step's own word, not read off the tool's counter, which is what a wrong goal would get wrong.
    /// </summary>
    public SceneObject Covering(SceneObject tool, string what, float share)
    {
        root.Treats(CoverOf(tool, what, share));
        return tool;
    }

    /// <summary>That share of the checkpoints under the tool's own strokes.</summary>
    public Covered CoverOf(SceneObject tool, string what, float share) =>
        new(what, tool.Get<SoapMasking>().Pen.LineParent, checkpoints, share);

    private static SoapMasking Soap(SceneObject tool, StrokePen pen) => new() { Pen = pen, Particles = AddSuds(tool) };

    private static ShowerMasking Shower(SceneObject tool, StrokePen pen) => new() { Pen = pen, Particles = AddWater(tool) };
}
