/*
 * Plucks the worms of the back of the hand in a close-up that is set on the first frame. HandOver
 * then brings the gel tube on the tray, and pressing it calls OnGelSelected, which shows the gel
 * and ends this tweezer's part.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The worms of the back of the hand, seen close up. The gel tube follows.</summary>
public sealed class WormRemover_HandASMR : ChosenWormTweezer
{
    private const float CloseUpSize = 4.61f;

    private static readonly Vector2 CloseUp = new(-0.27f, -0.35f);

    public static WormRemover_HandASMR Instance => Live<WormRemover_HandASMR>.Required;

    /// <summary>Heard as a worm is laid in its slot.</summary>
    public SoundClip pluckerTray
    {
        get => PlaceOnTraySound;
        init => PlaceOnTraySound = value;
    }

    public required SceneObject Gel { get; init; }

    protected override SceneObject Worms => GameManager_HandASMR.Instance.Back.Worms;

    /// <summary>
    /// Must match the local y that WormActivities.Back gives the tray.
    /// </summary>
    protected override float TrayY => -3.84f;

    /// <summary>
    /// Zero still glides the tweezer to rest before it leaves; null would skip that.
    /// </summary>
    protected override float? Lingering => 0;

    public void OnGelSelected()
    {
        Tray.SlideOut(TrayY);
        Gel.Show();
        Enabled = false;
    }

    protected override void OnCreated() => Live<WormRemover_HandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HandCamera.ZoomTo(CloseUp, CloseUpSize);
    }

    protected override void HandOver() => GellIn();

    private void GellIn() => Tray.HandOver(^2, TrayY);
}
