using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>A tube that is carried to the face and then lays a drop at each of its points by itself. Its pivot is its nozzle.</summary>
public abstract class DottingTube : CarriedStep
{
    public static readonly Vector2 TubeRest = new(0, 2.231f);

    private const float MoveSeconds = 0.5f;

    private int _dropPointCounter;
    private SceneObject? _drop;

    public required TubeSet Set { get; init; }

    /// <summary>The stage that follows.</summary>
    public required SceneObject NextTool { get; init; }

    /// <summary>The group that slides in.</summary>
    protected virtual SceneObject tubeMain => Owner.Parent!;

    /// <summary>The tube itself, which this sits on.</summary>
    protected virtual SceneObject tube => Owner;

    /// <summary>Makes one drop.</summary>
    protected virtual Func<SceneObject> tubeDrop => Set.tubeDrop;

    private IReadOnlyList<SceneObject> dropPoints => Set.Points.Children;

    /// <summary>Brings the tube and what comes with it to the local place.</summary>
    protected Tween Enter(Vector2 mainDefaultPosition) => tubeMain.Glide(mainDefaultPosition);

    protected IEnumerable<Wait> TubeDrops()
    {
        Set.dropsParent.Collider.Enabled = true;
        yield return Carry(Set.dragIndication, "Finish");
        Blinking.EyesClosed();
        for (; _dropPointCounter < dropPoints.Count; _dropPointCounter++)
        {
            yield return Wait.For(LayDrop(dropPoints[_dropPointCounter], LiftAt(_dropPointCounter)));
        }

        OnLastDropLaid();
        yield return tube.GlideInto(TubeRest, 0);
        tube.GlideAway();
        NextTool.Show();
    }

    /// <summary>How the tube lifts off the drop of that number.</summary>
    protected virtual Vector2 LiftAt(int drop) => new(0.278f, 0.317f);

    /// <summary>As the tube sets off for a point; the move ends as the drop appears.</summary>
    protected abstract void OnSettingOff(Tween move);

    protected virtual void OnLastDropLaid()
    {
    }

    private IEnumerable<Wait> LayDrop(SceneObject point, Vector2 lift)
    {
        yield return Wait.Seconds(0.25f);
        var move = tube.GlideInto(point.LocalPosition, point.Angle, MoveSeconds);
        OnSettingOff(move);
        yield return move;
        _drop = Stage.Spawn(tubeDrop, Set.dropsParent).At(point.LocalPosition).Turned(point.WorldAngle + 180);
        yield return Wait.Seconds(MoveSeconds);
        point.Child(0).Blend(1, MoveSeconds);
        _drop.Blend(0, MoveSeconds);
        yield return tube.Glide(point.LocalPosition + lift, MoveSeconds);
    }
}
