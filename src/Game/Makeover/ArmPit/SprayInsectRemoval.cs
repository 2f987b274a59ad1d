using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.ArmPit;

/// <summary>The can of insect spray. Each second for which it is kept moving drives one insect off.</summary>
public sealed class SprayInsectRemoval : Step
{
    private const string Hiss = "spray";
    private const float JumpSeconds = 0.5f;
    private const float FallSeconds = 2;

    /// <summary>How long the last insect that the spray drove off takes to leave.</summary>
    public const float LeavingSeconds = JumpSeconds + FallSeconds;

    private float _timer = 5;
    private float _timeDiff = 4;
    private int _insectCounter;

    public required DragingObjectGirlAsmr dragingObjectGirlAsmr { get; init; }

    /// <summary>At least five, in the order in which they leave.</summary>
    public required IReadOnlyList<SceneObject> insects { get; init; }

    /// <summary>Where in the world each one hops to.</summary>
    public required IReadOnlyList<Vector2> insectsJumpPos { get; init; }

    public required SceneObject dragIndication { get; init; }

    private Vector2 _defaultPosition => dragingObjectGirlAsmr.defaultPos;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Owner.Glide(_defaultPosition);
        dragingObjectGirlAsmr.canDrag = true;
        dragIndication.Show();
        yield return Wait.Until(Spray);

        Sounds.StopSoundWithID(Hiss);
        dragingObjectGirlAsmr.canDrag = false;
        dragingObjectGirlAsmr.particles?.Hide();
        yield return Owner.Glide(_defaultPosition);
        yield return Owner.GlideAway();
        EndActivity();
    }

    /// <summary>Sprays for one step, and tells whether the can has done its work.</summary>
    private bool Spray()
    {
        if (!IsTouching)
        {
            Sounds.StopSoundWithID(Hiss);
            return false;
        }

        Sounds.PlayIfSilent(Hiss);
        if (!Pointer.Moved || _timer <= 0)
        {
            return Pointer.Moved;
        }

        dragIndication.Hide();
        _timer -= Clock.Delta;
        if (_timeDiff >= _timer)
        {
            _timeDiff--;
            Run(DriveOff(insects[_insectCounter]));
        }

        return false;
    }

    private IEnumerable<Wait> DriveOff(SceneObject insect)
    {
        insect.KillTweens();
        yield return insect.JumpTo(insectsJumpPos[_insectCounter], height: 1, jumps: 1, JumpSeconds);
        insect.With(new Body { Gravity = 1 }).DestroyAfter(FallSeconds);
        _insectCounter++;
    }
}
