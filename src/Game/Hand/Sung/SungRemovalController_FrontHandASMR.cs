/*
 * Runs the sung's removal as a loop over its layers: the knife is taken from the tray and the
 * layer cut by swiping, then the tweezer is taken and the layer pulled off. A tray choice starts
 * Take, which brings the tool and allows dragging; contact with a layer goes through Engage, which
 * stops the drag before the matching animation method arms the swipe. TweezerIn then offers the
 * tweezer, and PluckerAuto and PluckerDone carry the layer off and offer the knife again or open
 * the next activity. The steps share layerCounter, activeSung and firstTime, so they depend on
 * running in that order.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Sung;

/// <summary>Takes the sung, a corn of three layers, off the palm: each is cut round and then pulled off.</summary>
public sealed class SungRemovalController_FrontHandASMR : ToolDrag
{
    public static readonly Vector2 KnifeRest = new(-1.76f, 2.34f);
    public static readonly Vector2 TweezerRest = new(1.76f, 2.34f);
    /// <summary>
    /// Indexed by layerCounter, as PluckClips is, so both need an entry for each object in
    /// sungLayer.
    /// </summary>
    public static readonly IReadOnlyList<string> CutClips = ["SungCutting", "SungCuttinglayer2", "SungCuttinglayer3"];
    public static readonly IReadOnlyList<string> PluckClips = ["SungPluckLayer1", "SungPluckLayer2", "SungPluckLayer3"];

    /// <summary>Where the sung's layers are drawn while they lie on the palm: over the skin, under the tools.</summary>
    public static readonly SortingLayer SungLayer = new("Sung", 100);

    private const float TrayOutX = 10.32f;
    private const int KnifeItem = 0;
    private const int TweezerItem = 1;

    private MotionClip swipe = null!;
    private SceneObject activeSung = null!;
    /// <summary>
    /// Holds through the first cut and pull, until PluckerAuto clears it; the drag and swipe hints
    /// are switched on only while it is true.
    /// </summary>
    private bool firstTime = true;

    public static SungRemovalController_FrontHandASMR instance => Live<SungRemovalController_FrontHandASMR>.Required;

    public required SceneObject Tray { get; init; }

    public required SceneObject knife { get; init; }

    public required SceneObject Tweezer { get; init; }

    /// <summary>Shown while the tool is held: the drag's own effect.</summary>
    public SceneObject? Tweezerparticles
    {
        get => particles;
        init => particles = value;
    }

    /// <summary>The layers, from the top down.</summary>
    public required IReadOnlyList<SceneObject> sungLayer { get; init; }

    public required SceneObject nextActivity { get; init; }

    public required SceneObject trayIndication { get; init; }

    public required SceneObject InfiniteIndication { get; init; }

    public required SceneObject knifeDragIndication { get; init; }

    public required SceneObject tweezerDragIndication { get; init; }

    public required Speaker sungRemoveKnifeSound { get; init; }

    public SoundClip selectSound { get; init; } = ToolSounds.PickUp;

    public SoundClip sungPluckSound { get; init; } = SkinSounds.Peel;

    public int layerCounter { get; private set; }

    /// <summary>
    /// Reads swipe, which exists only once OnFirstFrame has run.
    /// </summary>
    public bool isSwipeEnable => swipe.IsArmed;

    private Animator sungAnimator => Owner.Animator;

    public void OnKnifeSelect() => Run(Take(knife, KnifeRest, knifeDragIndication));

    /// <summary>The tweezer's hint shows at once; the knife's waits for the knife to arrive.</summary>
    public void OntweezerSelect()
    {
        tweezerDragIndication.Active = firstTime;
        Run(Take(Tweezer, TweezerRest, null));
    }

    /// <summary>Takes the touched layer in hand. False unless that tool is the one being dragged.</summary>
    public bool Engage(SceneObject tool, Collider other)
    {
        if (selectedObject != tool || other.Tag != "Sung")
        {
            return false;
        }

        (activeSung, other.Enabled, canDrag) = (other.Owner, false, false);
        // With its collider now off, the layer cannot be engaged twice by one tool; TweezerIn
        // turns it on again for the tweezer.
        activeSung.Layer = SortingLayer.Tools;
        InfiniteIndication.Active = firstTime;
        return true;
    }

    public void SungKnifeAnimation()
    {
        knifeDragIndication.Hide();
        swipe.Sound = sungRemoveKnifeSound;
        swipe.Arm(CutClips[layerCounter]);
    }

    public void SungTweezerAnimation()
    {
        tweezerDragIndication.Hide();
        // Knife and tweezer share one MotionClip, so the cutting sound has to be cleared before a
        // pull.
        swipe.Sound = null;
        swipe.Arm(PluckClips[layerCounter++]);
    }

    public void CuttingDone()
    {
        swipe.Disarm(thenSpeed: 1);
        InfiniteIndication.Hide();
    }

    /// <summary>
    /// Undoes what Engage did to the layer, so that the tweezer can touch the one just cut. The
    /// counter has not moved, so the pull uses the same index as the cut.
    /// </summary>
    public void TweezerIn()
    {
        sungAnimator.Enabled = false;
        activeSung.Collider.Enabled = true;
        activeSung.Layer = SungLayer;
        Offer(TweezerItem).Then(trayIndication.Show);
    }

    public void PluckerManual() => swipe.Arm();

    public void PluckerAuto()
    {
        activeSung.Reparent(Tweezer);
        CuttingDone();
        firstTime = false;
        sungPluckSound.PlayWithPulse();
    }

    public void PluckerDone()
    {
        activeSung.Hide();
        sungAnimator.Enabled = false;
        // The counter rose when the pull was armed, so it already names the next layer: after the
        // first of three pulls it is 1 and sungLayer[1] becomes touchable, after the third it is 3
        // and none is left.
        if (layerCounter == sungLayer.Count)
        {
            nextActivity.Show();
            Owner.Hide();
            return;
        }

        sungLayer[layerCounter].Collider.Enabled = true;
        Offer(KnifeItem);
    }

    protected override void OnCreated() => Live<SungRemovalController_FrontHandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        foreach (var layer in GameManager_HandASMR.Instance.Front.sungLayers)
        {
            layer.Hide();
        }

        swipe = Owner.Attach(new MotionClip(sungAnimator, Motion.Right, 0.5f) { SoundCoasts = true });
        // The swipe hint goes as soon as the swipe advances and comes back on release, but only
        // during the first layer.
        swipe.Advanced += InfiniteIndication.Hide;
        swipe.Advanced += Feedback.Light;
        swipe.Released += () => InfiniteIndication.Active = firstTime;
    }

    private Tween Offer(int item)
    {
        Tray.Child(item).Show();
        return Tray.SlideIn(TrayEnabler.TrayY);
    }

    private IEnumerable<Wait> Take(SceneObject tool, Vector2 rest, SceneObject? dragHint)
    {
        selectSound.PlayWithPulse();
        trayIndication.Hide();
        SwitchTo(tool, rest);
        Tray.SlideOut(TrayEnabler.TrayY, TrayOutX);
        yield return GlideBack();
        // A null hint is passed over. Dragging is allowed only after the glide, so the tool cannot
        // be pulled away on its way to its rest.
        dragHint?.Active = firstTime;
        canDrag = true;
    }
}
