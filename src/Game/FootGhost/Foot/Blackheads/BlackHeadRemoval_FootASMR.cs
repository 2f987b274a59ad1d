using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Blackheads;

/// <summary>The foot's blackhead extractor. Its plucker takes two seconds to come in for each plug.</summary>
public sealed class BlackHeadRemoval_FootASMR : BlackheadRemover
{
    public static readonly Vector2 Rest = new(2, 1);
    public static readonly Vector2 OnSpot = new(3.729f, 0.012f);

    private const float PluckerSeconds = 2;

    public static BlackHeadRemoval_FootASMR instance => Live<BlackHeadRemoval_FootASMR>.Required;

    /// <summary>The hint to drag the extractor, shown for the first blackhead only.</summary>
    public SceneObject BlackheadDrag => dragIndication;

    /// <summary>The hint to hold the finger down, so that the extractor presses.</summary>
    public SceneObject BlackheadSwipeDown => swipeDownIndication;

    /// <summary>The hint to carry the plucked plug to the tray.</summary>
    public SceneObject PlaceOntray => trayIndication;

    /// <summary>Plays the press, at half speed while the finger is held.</summary>
    public Animator removalToolAnimator => removalTool.Animator;

    /// <summary>True once the activity has begun: only then does the plucker leave a plug on the tray.</summary>
    public bool blackHeadRemovalScene { get; private set; }

    protected override string SpotTag => "Worms";

    protected override Vector2 ExtractorRest => Rest;

    protected override Vector2 PluckerRest => Vector2.Zero;

    protected override Vector2 PressPose => OnSpot;

    public override void BlackHeadPressed()
    {
        FootSounds.BlackheadPressed.Play();
        base.BlackHeadPressed();
    }

    public override void BlackHeadPlucked()
    {
        FootSounds.BlackheadPlucked.Play();
        base.BlackHeadPlucked();

        // The drag goes on switching the extractor's collider; the plucker's own is on until its plug is on the tray.
        (DragObjectCollider, pluckerTool.Collider.Enabled) = (removalTool.Collider, true);
    }

    protected override void OnCreated() => Live<BlackHeadRemoval_FootASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        var spots = GameManager_FootASMR.Instance.BlackHeads;
        blackHeadTotalCount = spots.ChildCount;
        spots.Show();
        blackHeadRemovalScene = true;
        base.OnFirstFrame();
        Owner.SlideX(Rest.X, 0.5f, Ease.OutBack).Then(BlackheadDrag.Show);
    }

    protected override void OnPressing() => SkinSounds.Squish.Play();

    protected override IEnumerable<Wait> BringPlucker()
    {
        pluckerTool.SlideTo(Vector2.Zero, PluckerSeconds);
        yield return Wait.Seconds(PluckerSeconds);
    }
}
