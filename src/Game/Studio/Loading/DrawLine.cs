using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>Lets the player doodle: each press draws a stroke wherever the pointer goes.</summary>
public sealed class DrawLine(StrokePen pen) : FreehandStroke(pen)
{
    public void UpdateLine() => Pen.UpdateLine();

    public void ResetLine() => Pen.ResetLine();
}
