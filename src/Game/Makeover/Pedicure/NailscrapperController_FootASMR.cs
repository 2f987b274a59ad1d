/*
 * Lets the player rub the grime off the toenails and then brings on the artificial nails. The
 * first frame sends the scraper to Rest and arms the nails, and dragging is allowed once it
 * arrives. While the tip stays on a nail, OnContactStay lowers the opacity of its grime step by
 * step. A nail that is faint enough goes to Finish, which takes it out of play and counts it, and
 * the fifth one sends the scraper off and shows NailsToPlace.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The scraper, under which the grime of each nail fades for as long as it touches it.</summary>
public sealed class NailscrapperController_FootASMR : ToolDrag
{
    /// <summary>The grime is scraped down to this opacity, and no further: a faint stain stays on each nail.</summary>
    public const float GrimeLeft = 0.3f;

    public static readonly Vector2 Rest = new(0, -2.36f);

    /// <summary>
    /// Must match the number of children of ThirdLayer, since a nail counts only once; if it were
    /// higher, the next stage would never show.
    /// </summary>
    private const int Totalnails = 5;
    private const float FadeStep = 0.05f;
    private const float FadeSeconds = 0.2f;
    private const float UnderstoodAt = 0.5f;
    /// <summary>
    /// A double, so a float opacity of 0.3f, which widens to about 0.30000001, is still just above
    /// it and needs one more contact.
    /// </summary>
    private const double CleanAt = 0.3;
    private const float AsideX = 10;

    private SceneObject? currentSparkle;
    private bool oneTime = true;

    /// <summary>The next stage.</summary>
    public required SceneObject NailsToPlace { get; init; }

    /// <summary>Its children are the grime of each nail.</summary>
    public required SceneObject ThirdLayer { get; init; }

    public required Emitter ScrappingParticles { get; init; }

    public required Func<SceneObject> Sparkle { get; init; }

    public required Speaker NailScrapperSound { get; init; }

    public required SceneObject ScrapperToNailIndication { get; init; }

    public required SceneObject ScrappingIndication { get; init; }

    public int NailCounter { get; private set; }

    private SceneObject Scrapper => Owner;

    private Animator ScrapperAnimator => Scrapper.Animator;

    protected override void OnFirstFrame()
    {
        (defaultPos, NeedsPermission, ScrapperAnimator.Speed) = (Rest, true, 0);
        Scrapper.Glide(defaultPos).Then(EnableDrag);
        foreach (var nail in ThirdLayer.Children)
        {
            (nail.Collider.Enabled, nail.Get<NailIndication>().Enabled) = (true, true);
        }
    }

    protected override void OnPickedUp() => NailScrapperSound.PlayIfSilent();

    /// <summary>
    /// A scraper that is held still freezes in mid-stroke, and moves again as soon as the pointer
    /// does.
    /// </summary>
    protected override void OnHeld() => ScrapperAnimator.Speed = Pointer.Moved ? 1 : 0;

    protected override void OnLetGo()
    {
        ScrappingParticles.Stop();
        NailScrapperSound.Stop();
        ScrapperAnimator.Speed = 0;
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != "Nail")
        {
            return;
        }

        // Read before the new blend is started, so the tests below judge the opacity that the
        // grime had when this contact came.
        var alpha = other.Owner.Visual.Alpha;
        other.Owner.Blend(alpha - FadeStep, FadeSeconds);
        if (!ScrappingParticles.IsPlaying)
        {
            ScrappingParticles.Play();
        }

        Feedback.Light();
        ScrapperToNailIndication.Hide();
        // Once false it stays false: at 0.6 the rubbing hint still shows, at 0.5 it goes, and the
        // next nail, starting at full opacity, doesn't bring it back.
        oneTime &= alpha > UnderstoodAt;
        ScrappingIndication.Active = oneTime;
        if (alpha <= CleanAt)
        {
            Finish(other.Owner);
        }
    }

    private void EnableDrag()
    {
        ScrapperToNailIndication.Show();
        canDrag = true;
    }

    private void Finish(SceneObject nail)
    {
        currentSparkle?.Destroy();
        currentSparkle = Stage.Spawn(Sparkle, nail);
        // With its box off, the nail gets no more contacts and can't be counted twice.
        nail.Collider.Enabled = false;
        nail.Get<NailIndication>().NailIndicationImage.Hide();
        if (++NailCounter == Totalnails)
        {
            // Still in the player's hand, the scraper is disarmed rather than released, so its loop is stopped here.
            NailScrapperSound.Stop();
            (canDrag, ScrapperAnimator.Enabled) = (false, false);
            StepEnds.AnnouncePart(Scrapper);
            Scrapper.GlideX(AsideX).Then(NailsPlace);
        }
    }

    private void NailsPlace() => NailsToPlace.Show();
}
