/*
 * Fades the film off the nails under a dragged scraper. After the glide in, each contact callback
 * from a nail lowers its alpha by a step, and a nail found with no alpha left is finished and
 * counted. When the count reaches Totalnails, the scraper slides away and NailsPlace shows the
 * artificial nails with their hint. The camera follows the scraper only while it is held, so it
 * has to be reset at the end.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Scrapes the film off each nail that it lies on, moving or not. The artificial nails follow.</summary>
public sealed class NailscrapperController_HandASMR : ToolDrag
{
    public static readonly Vector2 Rest = new(0, -2.36f);

    private const string NailTag = "Nail";
    private const float FadeStep = 0.1f;
    private const float ExitX = 10;

    /// <summary>
    /// With a threshold of 0 the camera pans as soon as the held scraper is at an x above 0.
    /// </summary>
    private readonly NailPan pan = new(0);
    private int NailCounter;

    public static NailscrapperController_HandASMR instance => Live<NailscrapperController_HandASMR>.Required;

    public required SceneObject NailsToPlace { get; init; }

    public required SceneObject ThirdLayer { get; init; }

    public required Emitter ScrappingParticles { get; init; }

    public required SceneObject scrapperDragIndication { get; init; }

    /// <summary>The hint of the first artificial nail.</summary>
    public required SceneObject nailSwipeIndication { get; init; }

    public required Speaker nailScrappingSound { get; init; }

    public SoundClip nailScrappingDone { get; init; } = RewardSounds.Shine;

    /// <summary>
    /// This has to match the number of nails that carry film. If it is higher, the count never
    /// reaches it and the step does not end; if it is lower, the step ends with film left.
    /// </summary>
    public int Totalnails { get; init; } = 5;

    private Animator ScrapperAnimator => Owner.Animator;

    public void EnableDrag() => canDrag = true;

    protected override void OnCreated() => Live<NailscrapperController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        defaultPos = Rest;
        ScrapperAnimator.Speed = 0;
        ThirdLayer.ArmCheckpoints();
        // Dragging is allowed only after the glide, so that the pointer and the glide do not both
        // move the scraper.
        GlideBack(1, Ease.Linear).Then(scrapperDragIndication.Show).Then(EnableDrag);
    }

    protected override void OnHeld()
    {
        ScrapperAnimator.Speed = Pointer.Moved ? 1 : 0;
        pan.Follow(Owner);
    }

    protected override void OnLetGo()
    {
        ScrappingParticles.Stop();
        ScrapperAnimator.Speed = 0;

        // The scraper goes on scraping when it is let go.
        Owner.Collider.Enabled = true;
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != NailTag)
        {
            return;
        }

        scrapperDragIndication.Hide();
        nailScrappingSound.PlayIfSilent();
        ScrappingParticles.Play();
        // The alpha is read before the new fade starts. At 0.5 the nail heads for 0.4 and is not
        // finished; only a contact that already finds 0 or less finishes it, so the last step of
        // the fade is seen before the sparkles.
        var alpha = other.Owner.Visual.Alpha;
        other.Owner.FadeTo(alpha - FadeStep, 0.2f, Ease.Linear);
        if (alpha <= 0)
        {
            FinishNail(other);
        }
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Tag == NailTag)
        {
            nailScrappingSound.Stop();
        }
    }

    private void FinishNail(Collider nail)
    {
        ParticlesHandler.instance.nailSparkles.BurstAt(nail.Owner.Position);
        nailScrappingDone.Play();
        (nail.Owner.View.Shine, nail.Enabled) = (false, false);
        // The nail's collider has just been switched off, so it sends no more contacts and is
        // counted once. The increment comes before the comparison: with a total of 5, the fifth
        // nail ends the step.
        if (++NailCounter == Totalnails)
        {
            StepEnds.AnnouncePart(Owner);
            (canDrag, ScrapperAnimator.Enabled) = (false, false);
            Owner.SlideX(ExitX, 1, Ease.Linear).Then(NailsPlace);
        }
    }

    private void NailsPlace()
    {
        // Follow is no longer called once dragging has ended, so without this the camera would
        // stay panned if the last nail was on the right.
        pan.Reset();
        NailsToPlace.Show();
        nailSwipeIndication.Show();
    }
}
