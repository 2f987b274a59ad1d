namespace CalmClinic.Game.Common.Strokes;

/// <summary>Draws a stroke for every press, wherever the pointer goes. Its pen has no tip.</summary>
public class FreehandStroke(StrokePen pen) : Component
{
    public StrokePen Pen => pen;

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            pen.InitLine();
        }

        if (Pointer.Held)
        {
            pen.DrawLine();
        }
        else
        {
            pen.ResetLine();
        }
    }
}
