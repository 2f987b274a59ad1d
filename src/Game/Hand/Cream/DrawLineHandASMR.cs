using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Draws a free-hand line for every press, and logs its points.</summary>
public sealed class DrawLineHandASMR(StrokePen pen) : FreehandStroke(pen)
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.Held && (Pointer.Pressed || Pointer.Moved))
        {
            Log.Info(Pointer.World.ToString());
        }
    }
}
