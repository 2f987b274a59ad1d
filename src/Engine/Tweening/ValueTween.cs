namespace CalmClinic.Engine.Tweening;

/// <summary>A tween of one property.</summary>
public sealed class ValueTween : Tween
{
    private readonly Channel channel;
    private readonly Vector4 goal;
    private readonly Ease ease;
    private Vector4? start;
    private bool relative;

    internal ValueTween(Element target, Channel channel, Vector4 goal, float seconds, Ease ease)
        : base(target, seconds)
    {
        this.channel = channel;
        this.goal = goal;
        this.ease = ease;
    }

    internal bool TakesShortestTurn { get; init; }

    /// <summary>Replaces the straight way from the start to the end: (start, end, eased progress) to the value.</summary>
    internal Func<Vector4, Vector4, float, Vector4>? Course { get; init; }

    /// <summary>Starts from this value rather than the present one.</summary>
    public ValueTween From(float value)
    {
        start = new Vector4(value);
        return this;
    }

    public ValueTween From(float x, float y) => From(new Vector2(x, y));

    public ValueTween From(Vector2 value)
    {
        start = new Vector4(value, 0, 0);
        return this;
    }

    /// <summary>Takes the goal as an offset from the start.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    internal override void ReadStart() => start ??= channel.Read(Target);

    internal override void ForgetStart() => start = null;

    internal override void Show(float progress, int lap)
    {
        var from = start ?? channel.Read(Target);
        var to = relative ? from + goal : goal;
        if (TakesShortestTurn && !relative)
        {
            from = new Vector4(to.X - Geometry.Wrap(to.X - from.X));
        }

        var eased = ease.Apply(progress);
        var value = Course?.Invoke(from, to, eased) ?? (eased == 1 ? to : from + (to - from) * eased);
        channel.Write(Target, LoopKind == LoopKind.Incremental ? value + (to - from) * lap : value);
    }
}
