using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Draws a free-hand line for every press, and logs each point that the line takes.</summary>
public sealed class DrawLineHandASMR(StrokePen pen) : FreehandStroke(pen)
{
    private Vector2 lastPos = new(float.MaxValue);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Pointer.Held)
        {
            lastPos = new(float.MaxValue);
        }
        else if (Vector2.Distance(lastPos, Pointer.World) > Pen.Threshold)
        {
            lastPos = Pointer.World;
            Log.Info(lastPos.ToString());
        }
    }
}
