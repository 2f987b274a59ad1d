/*
 * Leaves the doodling to FreehandStroke and adds a log of the pointer's path, with an entry each
 * time it has moved further than the pen's threshold while held.
 */
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>Lets the player doodle: each press draws a stroke wherever the pointer goes.</summary>
public sealed class DrawLine(StrokePen pen) : FreehandStroke(pen)
{
    /// <summary>
    /// Starts out of reach, so the first held frame is logged.
    /// </summary>
    private Vector2 lastPos = new(float.MaxValue);

    public float startWidth
    {
        get => Pen.StartWidth;
        init => Pen.StartWidth = value;
    }

    public float endWidth
    {
        get => Pen.EndWidth;
        init => Pen.EndWidth = value;
    }

    public void UpdateLine() => Pen.UpdateLine();

    public void ResetLine() => Pen.ResetLine();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.Held && Vector2.Distance(lastPos, Pointer.World) > Pen.Threshold)
        {
            lastPos = Pointer.World;
            Log.Info($"{lastPos}");
        }
    }
}
