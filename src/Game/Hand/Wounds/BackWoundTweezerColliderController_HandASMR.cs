/*
 * Supplies the small wound's own figures and grips to the shared tweezer flow. The first frame
 * sets how many pimples there are and zooms the camera in. After that a pimple's tag finds its row
 * in Grips, from which OnPicked places the tweezer and builds the Pull that the base class uses
 * for the shake, the pop and the mask.
 */
namespace CalmClinic.Game.Hand.Wounds;

/// <summary>The tweezer of the small wound, with its three pimples.</summary>
public sealed class BackWoundTweezerColliderController_HandASMR : WoundTweezer
{
    private const float CloseUpSize = 5.4f;

    private static readonly Vector2 CloseUp = new(1.02f, 0);

    private static readonly (string Tag, Vector2 Snap, Vector2 Shake, Vector2 Pop)[] Grips =
    [
        ("WoundPimple1", new(0.1f, 0.15f), new(0.1f, 0), new(-0.3f, 0)),
        ("WoundPimple2", new(0.1f, 0.15f), new(0, 0.1f), new(0, 0.3f)),
        ("WoundPimple3", new(0, 0.15f), new(-0.1f, 0), new(0, 0.3f)),
    ];

    public static BackWoundTweezerColliderController_HandASMR instance => Live<BackWoundTweezerColliderController_HandASMR>.Required;

    /// <summary>A pimple stays where the tweezer let it go, among the others on the tray.</summary>
    protected override Vector2? PlaceInSlot => null;

    protected override Box TipBox => Box.Around(new(-2.36f, 3.63f), new(0.11f, 0.25f));

    protected override void OnCreated() => Live<BackWoundTweezerColliderController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Total = Grips.Length;
        HandCamera.ZoomTo(CloseUp, CloseUpSize);
    }

    protected override bool Takes(Collider other) => GripFor(other.Tag) >= 0;

    protected override void OnPicked()
    {
        var index = GripFor(Item.Tag);
        var (_, snap, shake, pop) = Grips[index];
        Owner.Position += snap;
        // The row index also picks the mask, so Grips and spriteMaskPimples must keep the same
        // order. Pull is set before base.OnPicked because SwipeEnable reads it.
        Pull = new PimplePull(shake, Item.Position + pop, GameManager_HandASMR.Instance.Back.spriteMaskPimples[index]);
        base.OnPicked();
    }

    /// <summary>
    /// An unknown tag gives -1, which Takes refuses; OnPicked uses the index unchecked and relies
    /// on that.
    /// </summary>
    private static int GripFor(string tag) => Array.FindIndex(Grips, grip => grip.Tag == tag);
}
