using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Bowls;

/// <summary>Brings on a bowl and a brush, dips the brush, turns it to the patient and hands over.</summary>
public abstract class BowlStarter : StrokeStarter
{
    public static readonly Vector2 BowlDefaultPosition = new(0, -3);
    public static readonly Vector2 BrushDefaultPosition = Vector2.Zero;

    public required BowlSet Set { get; init; }

    protected virtual float BrushRotation => -160;

    protected abstract IEnumerable<Wait> Dip();

    protected sealed override IEnumerable<Wait> Perform()
    {
        yield return Uncover();
        yield return Set.bowl.Glide(BowlDefaultPosition);
        yield return Set.mainBrush.Glide(BrushDefaultPosition);
        yield return Wait.For(Dip());
        Set.bowl.GlideAway();
        yield return Tool.Tilt(BrushRotation);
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
