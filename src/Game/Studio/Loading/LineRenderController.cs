using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>Draws strokes behind a marker, when a clip or another component says so.</summary>
public sealed class LineRenderController(StrokePen pen) : Component
{
    public static LineRenderController? instance => Live<LineRenderController>.Current;

    /// <summary>The marker whose position is sampled.</summary>
    public SceneObject? startingPoint => pen.StartingPoint;

    public float startWidth
    {
        get => pen.StartWidth;
        init => pen.StartWidth = value;
    }

    public float endWidth
    {
        get => pen.EndWidth;
        init => pen.EndWidth = value;
    }

    public void InitLine() => pen.InitLine();

    public void DrawLine() => pen.DrawLine();

    public void UpdateLine() => pen.UpdateLine();

    public void ResetLine() => pen.ResetLine();

    protected override void OnCreated() => Live<LineRenderController>.Current = this;
}
