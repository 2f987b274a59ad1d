namespace CalmClinic.Game.Common.Strokes;

/// <summary>Lays lines behind a tip: one object for each stroke, under <see cref="LineParent"/>. The lines stay until erased.</summary>
public sealed class StrokePen(SceneObject lineParent, SceneObject? startingPoint)
{
    private Vector2 lastPos = new(float.MaxValue);
    private Line? current;

    public SceneObject LineParent => lineParent;

    /// <summary>The tip whose world position is sampled; null samples the pointer.</summary>
    public SceneObject? StartingPoint => startingPoint;

    /// <summary>The mask that the lines are part of. Without one they are drawn, in <see cref="Colour"/>.</summary>
    public Mask? Mask { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>0 gives a hard edge, 1 an airbrush's.</summary>
    public float Softness { get; set; }

    /// <summary>The tip must move further than this for a new point.</summary>
    public float Threshold { get; set; } = 0.001f;

    /// <summary>Whether a stroke is open and takes points.</summary>
    public bool IsDrawing => current is { IsAlive: true };

    /// <summary>After each point that a stroke takes, with that stroke: what it now covers may have waited for it.</summary>
    public event Action<Line>? Drew;

    private Vector2 Sample => startingPoint?.Position ?? Pointer.World;

    /// <summary>Opens a new stroke; <see cref="DrawLine"/> gives it its points.</summary>
    public void InitLine() => current = lineParent.Add("Stroke").Attach(new Line { MaskFor = Mask, Tint = Colour, Softness = Softness });

    /// <summary>Extends the open stroke to the tip, if the tip has moved.</summary>
    public void DrawLine()
    {
        var point = Sample;
        if (Vector2.Distance(lastPos, point) > Threshold)
        {
            lastPos = point;
            UpdateLine();
        }
    }

    /// <summary>Writes the widths and the latest point to the open stroke.</summary>
    public void UpdateLine()
    {
        if (current is { IsAlive: true } && lastPos.X != float.MaxValue)
        {
            (current.StartWidth, current.EndWidth) = (StartWidth, EndWidth);
            current.Add(lastPos);
            Drew?.Invoke(current);
        }
    }

    /// <summary>Closes the stroke, which stays in the scene.</summary>
    public void ResetLine() => current = null;

    /// <summary>Draws on, opening a stroke first if none is open.</summary>
    public void Trace()
    {
        if (!IsDrawing)
        {
            InitLine();
        }

        DrawLine();
    }

    /// <summary>Destroys every stroke.</summary>
    public void Erase()
    {
        ResetLine();
        lineParent.DestroyChildren();
    }
}
