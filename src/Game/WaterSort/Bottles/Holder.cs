using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>A bottle: its liquids, and how it is lifted, lowered and sealed. Its origin is its base.</summary>
public sealed partial class Holder(Func<SceneObject> liquidTemplate, SceneObject content, SceneObject leftLip, SceneObject rightLip)
    : Component
{
    public const int MAXValue = 4;

    private const float segment_offSet = 0;
    private const float Lift = 0.5f;
    private const float LiftSpeed = 5;
    private const float LiftStir = 70;

    private static readonly SortingLayer Front = new("Front", 100);

    private readonly Func<SceneObject> _liquidTemplate = liquidTemplate;
    private readonly SceneObject _content = content;
    private readonly List<Liquid> _liquids = [];

    // Every bottle holds as much as any other, and a level file may ask for no more.
    private readonly int _maxValue = MAXValue;
    private Routine? _moveRoutine;
    private bool _isFront;
    private float _count;

    public required Pool Pool { get; init; }

    public required SceneObject Cork { get; init; }

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Liquid> Liquids => _liquids;

    public Liquid? TopLiquid => _liquids.Count > 0 ? _liquids[^1] : null;

    public float CurrentTotal => _liquids.Sum(liquid => liquid.Value);

    public bool IsFull => MathF.Round(CurrentTotal) >= _maxValue;

    /// <summary>Whether it is the lifted one.</summary>
    public bool IsPending { get; private set; }

    public bool Initialized { get; private set; }

    public Vector2 PendingPoint { get; private set; }

    public Vector2 OriginalPoint { get; private set; }

    public bool IsFront
    {
        get => _isFront;
        private set
        {
            _isFront = value;
            Owner.Layer = value ? Front : SortingLayer.Default;
        }
    }

    /// <summary>What it holds, leaving out a pour that is still under way.</summary>
    public levelCol Contents =>
        beforePour ?? new([.. _liquids.Select(liquid => liquid.GroupId)], [.. _liquids.Select(liquid => liquid.Value)]);

    public void Init(IEnumerable<LiquidData> liquidDatas)
    {
        foreach (var run in Initialized ? [] : liquidDatas)
        {
            AddLiquid(run.groupId, run.value);
        }

        Initialized = true;
        OriginalPoint = Owner.Position;
        PendingPoint = OriginalPoint + Vector2.UnitY * Lift;
        Pool.Hold(_liquids);
    }

    public void Initailize(levelCol l) => Init(l.colorValues.Zip(l.liquidFillValue, (groupId, value) => new LiquidData(groupId, value)));

    public void AddLiquid(int groupId, float value)
    {
        var top = GetTopPoint();
        var liquid = Stage.Spawn(_liquidTemplate, _content).Get<Liquid>();
        (liquid.IsBottomLiquid, liquid.GroupId, liquid.Value) = (_liquids.Count == 0, groupId, value);
        liquid.Owner.Position = top + Vector2.UnitY * (liquid.IsBottomLiquid ? 0 : segment_offSet);

        // Every body reaches down to the floor, so that no seam opens between two: the higher is drawn behind.
        liquid.Owner.SiblingIndex = 0;
        _liquids.Add(liquid);
    }

    /// <summary>Where in the world the next segment goes.</summary>
    public Vector2 GetTopPoint()
    {
        var total = _liquids.Sum(liquid => liquid.Size);
        if (total > 1)
        {
            _count += _count == 0 && total > 2 ? 2 : 1;
        }

        return Owner.ToWorld(new(0, total + _count * segment_offSet));
    }

    /// <summary>Whether the other bottle's top colour may be poured into this one.</summary>
    public bool Accepts(Holder source) =>
        source.TopLiquid is { } poured && !IsFull && (TopLiquid is null || TopLiquid.GroupId == poured.GroupId);

    /// <summary>Lifts this bottle, unless the tapped one is part of a pour.</summary>
    public void StartPending(Holder holder)
    {
        if (holder.IsInPour)
        {
            return;
        }

        if (IsPending)
        {
            throw new InvalidOperationException($"{this} is lifted already.");
        }

        IsPending = IsFront = true;
        Pool.Stir(LiftStir);
        MoveTo(PendingPoint, LiftSpeed);
    }

    /// <summary>Lowers this bottle. Its liquid sways towards the tapped one.</summary>
    public void ClearPending(Holder holder)
    {
        IsPending = IsFront = false;
        Pool.Stir(holder.OriginalPoint.X > OriginalPoint.X ? LiftStir : -LiftStir);
        MoveTo(OriginalPoint, LiftSpeed);
    }

    /// <summary>Corks a finished bottle, which then takes no more taps.</summary>
    public void Seal()
    {
        Owner.Collider.Enabled = false;
        Cork.Show();
    }

    public void MoveTo(Vector2 point, float speed, Action? onFinished = null)
    {
        StopMoveIfAlready();
        _moveRoutine = RunEvenHidden(SimpleRoutine.RoutineEnumerator(MoveToEnumerator(point, speed), onFinished));
    }

    private void StopMoveIfAlready() => _moveRoutine?.Cancel();

    private IEnumerable<Wait> MoveToEnumerator(Vector2 toPoint, float speed)
    {
        var start = Owner.Position;
        return Over(speed, progress => Owner.Position = Vector2.Lerp(start, toPoint, progress));
    }

    private static IEnumerable<Wait> Over(float speed, Action<float> pose) => SimpleRoutine.MoveTowardsEnumerator(0, 1, pose, speed: speed);
}
