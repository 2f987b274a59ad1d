using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>Brings on a bowl and a brush, dips the brush, turns it to the patient and hands over.</summary>
public abstract class BowlStarter : StrokeStarter
{
    public static readonly Vector2 _bowlDefaultPosition = new(0, -3);
    public static readonly Vector2 _brushDefaultPosition = Vector2.Zero;

    public required BowlSet Set { get; init; }

    protected virtual float _brushRotation => -160;

    protected abstract IEnumerable<Wait> Dip();

    protected sealed override IEnumerable<Wait> Perform()
    {
        yield return Uncover();
        yield return Set.bowl.Glide(_bowlDefaultPosition);
        yield return Set.mainBrush.Glide(_brushDefaultPosition);
        yield return Wait.For(Dip());
        Set.bowl.GlideAway();
        yield return Tool.Tilt(_brushRotation);
        Blinking.EyesClosed();
        HandOver();
    }

    /// <summary>On a downward swipe the brush sinks to one local height, soaks for a second and rises to the other.</summary>
    protected IEnumerable<Wait> DipOnSwipe(float inBowl, float overBowl)
    {
        yield return Swipe(Motion.Down, Set.swipeDownIndication);
        Haptics.VibrateMedium();
        yield return Tool.GlideY(inBowl);
        Set.brushMaskLayer.Show();
        Sounds.PlaySoundWithID("BrushIntoBowlFaceMask");
        yield return Tool.GlideY(overBowl).Delay(1);
        Sounds.StopSoundWithID("BrushIntoBowlFaceMask");
    }
}
