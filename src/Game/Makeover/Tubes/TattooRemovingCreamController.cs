/*
 * Slides the tube in and starts the lid's animator. OnLidRemoved then runs the shared dotting
 * routine, which waits for the tube to be carried to the face, lays the drops and shows the next
 * tool.
 */
namespace CalmClinic.Game.Makeover.Tubes;

/// <summary>Loses its lid, dots the tattoo with cream, and then calls for the hand that rubs it in.</summary>
public sealed class TattooRemovingCreamController : DottingTube
{
    public static readonly Vector2 _tubeMainDefaultPosition = new(0, -2);

    /// <summary>
    /// Drops 0 to 3 use the usual lift, up and to the right; from 4 on the tube lifts down and to
    /// the left.
    /// </summary>
    private const int FirstDropFromBelow = 4;

    public static TattooRemovingCreamController Instance => Live<TattooRemovingCreamController>.Required;

    public required Animator lidAnimator { get; init; }

    public void OnLidRemoved()
    {
        lidAnimator.Enabled = false;
        lidAnimator.Owner.Hide();
        Run(TubeDrops());
    }

    protected override void OnCreated() => Live<TattooRemovingCreamController>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Enter(_tubeMainDefaultPosition);
        lidAnimator.Enabled = true;
    }

    protected override Vector2 LiftAt(int drop) => drop < FirstDropFromBelow ? base.LiftAt(drop) : new(-0.122f, -0.14f);

    protected override void OnSettingOff(Tween move) => Sounds.PlaySoundWithID("WaxApply");

    protected override void OnLastDropLaid() => Sounds.StopSoundWithID("WaxApply");
}
