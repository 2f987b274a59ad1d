/*
 * Plays a pour as a routine that waits for each stage in turn: fly beside the target, tip,
 * transfer, straighten and fly home. Both bottles keep their earlier contents in beforePour from
 * start to end, which marks them as busy and makes Contents ignore the half-moved liquid. The
 * transfer changes the values of the two top liquids, and each pose or value change is followed by
 * Settle, so that the pools redraw at once.
 */
namespace CalmClinic.Game.WaterSort.Bottles;

public sealed partial class Holder
{
    private const int deliverAbsAngle = 82;
    private const float DeliverHeight = 5;
    private const float PourSpeed = 2;
    private const float FlightUnitsPerSecond = 5;
    private const float SlowestFlight = 3;
    private const float Dregs = 0.05f;
    private const float SwellShare = 0.1f;
    private const float TaperShare = 0.2f;
    private const float Churn = 16;
    private const float LowestPitch = 0.95f;
    private const float PitchPerUnit = 0.12f;

    private static readonly Vector2 _transferNearOffset = new(1.7f, 1.3f);

    private readonly SceneObject _leftSideDeliverPoint = leftLip;
    private readonly SceneObject _rightSideDeliverPoint = rightLip;
    /// <summary>
    /// Set on both bottles during a pour; while it is not null, Contents returns it instead of the
    /// live liquids.
    /// </summary>
    private levelCol? beforePour;

    public required Jet Jet { get; init; }

    /// <summary>True of both bottles of a pour, until the pouring one is home again.</summary>
    public bool IsInPour => beforePour is not null;

    /// <summary>The whole pour: over to the other bottle, tip, pour, straighten and home.</summary>
    public IEnumerable<Wait> MoveAndTransferLiquid(Holder holder, Action? onLiquidTransferComplete = null)
    {
        // As an iterator this checks only when the routine takes its first step, not when the
        // method is called.
        if (holder.IsInPour || !holder.Accepts(this))
        {
            yield break;
        }

        (Owner.Collider.Enabled, IsPending) = (false, false);
        (beforePour, holder.beforePour) = (Contents, holder.Contents);
        yield return Wait.For(MoveNearToHolderForTransfer(holder));

        // The target may still have been on its way down when the pour began; by now it stands.
        var deliverTopPosition = holder.Owner.ToWorld(new(0, DeliverHeight));
        var toTheRight = holder.Owner.Position.X > Owner.Position.X;
        var sidePoint = toTheRight ? _rightSideDeliverPoint : _leftSideDeliverPoint;
        var (startPoint, startRotation) = (Owner.Position, Owner.Angle);
        var targetHolderRotation = toTheRight ? -deliverAbsAngle : deliverAbsAngle;
        // Places the base so that the lip ends at the delivery point once turned. With the lip 0.7
        // right of and 4.5 above the base, turning by -82 puts the base about 4.55 left of the lip
        // and nearly level with it.
        var targetHolderPoint = deliverTopPosition + (startPoint - sidePoint.Position).Rotated(targetHolderRotation);
        yield return Wait.For(Over(PourSpeed, Tip));
        yield return Wait.For(Transfer(holder, sidePoint));
        // Runs while the bottle is still tipped and beforePour is set, so Contents still gives the
        // state before the pour.
        onLiquidTransferComplete?.Invoke();
        yield return Wait.For(Over(PourSpeed, progress => Tip(1 - progress)));
        yield return Wait.For(ReturnToOriginalPoint());

        (Owner.Collider.Enabled, IsFront) = (true, false);
        beforePour = holder.beforePour = null;

        void Tip(float share)
        {
            Owner.Position = Vector2.Lerp(startPoint, targetHolderPoint, share);
            Owner.Angle = float.Lerp(startRotation, targetHolderRotation, share);
            Pool.Settle();
        }
    }

    /// <summary>
    /// Progress per second, not distance: 1 unit gives 5, a flight of 0.2 s. FlyTo raises it to at
    /// least 3, so no flight takes longer than about a third of a second.
    /// </summary>
    private static float GetSpeedForDistance(float distance) => FlightUnitsPerSecond / distance;

    private IEnumerable<Wait> MoveNearToHolderForTransfer(Holder holder)
    {
        var side = Owner.Position.X > holder.Owner.Position.X ? 1 : -1;
        // Aims at the target's resting point, as it may still be moving. With equal X it goes to
        // the left, and the later tilt follows from that side.
        return FlyTo(holder.OriginalPoint + _transferNearOffset.WithX(side * _transferNearOffset.X));
    }

    private IEnumerable<Wait> ReturnToOriginalPoint() => FlyTo(OriginalPoint);

    private IEnumerable<Wait> FlyTo(Vector2 point)
    {
        // Cancels a lift or lowering first, or two routines would both set the position.
        StopMoveIfAlready();
        return MoveToEnumerator(point, MathF.Max(GetSpeedForDistance(Vector2.Distance(Owner.Position, point)), SlowestFlight));
    }

    private IEnumerable<Wait> Transfer(Holder holder, SceneObject sidePoint)
    {
        var thisLiquid = _liquids[^1];
        // Moves what fits: 3 units into a bottle holding 2 of 4 moves 2 and leaves 1.
        var transferValue = MathF.Min(thisLiquid.Value, holder._maxValue - holder.CurrentTotal);
        if (holder.TopLiquid is null)
        {
            // An empty target gets a run of value 0 to grow. Otherwise Accepts has made sure that
            // its top colour matches.
            holder.AddLiquid(thisLiquid.GroupId, 0);
        }

        var targetLiquid = holder._liquids[^1];
        var (thisLiquidStartValue, targetLiquidStartValue) = (thisLiquid.Value, targetLiquid.Value);
        Jet.Start(sidePoint, holder.Owner, thisLiquid.Body.Tint);

        // A fuller bottle rings higher.
        var sounds = AudioManagerWaterSort.instance;
        sounds.Source(PuzzleSounds.WaterPouring)?.Pitch = LowestPitch + PitchPerUnit * holder.CurrentTotal;
        sounds.Play(PuzzleSounds.WaterPouring);
        yield return Wait.For(Over(PourSpeed, progress =>
        {
            thisLiquid.Value = thisLiquidStartValue - transferValue * progress;
            targetLiquid.Value = targetLiquidStartValue + transferValue * progress;
            ShowFlow(holder, progress);
        }));

        sounds.Stop(PuzzleSounds.WaterPouring);
        Jet.Stop();
        // Values are whole between pours; rounding removes the float error left by the steps.
        targetLiquid.Value = MathF.Round(targetLiquid.Value);
        if (thisLiquid.Value > Dregs)
        {
            thisLiquid.Value = MathF.Round(thisLiquid.Value);
            yield break;
        }

        // The pool reads this same list, so the emptied run must leave it as well as be destroyed.
        _liquids.Remove(thisLiquid);
        thisLiquid.Owner.Destroy();
    }

    private void ShowFlow(Holder holder, float progress)
    {
        // Rises over the first tenth, holds at 1 and falls over the last fifth: progress 0.05
        // gives 0.5, and so does 0.9. It ends at 0, which clears the runnel.
        Pool.Flow = MathF.Min(1, MathF.Min(progress / SwellShare, (1 - progress) / TaperShare));
        Jet.Run(Pool.Flow, holder.Owner.ToWorld(new(0, holder.Pool.Surface)), holder.Pool.Surface);
        holder.Pool.Stir(Churn * float.SinPi(progress * 4));
        holder.Pool.Settle();
        Pool.Settle();
    }
}
