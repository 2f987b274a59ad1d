using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Tears the broken nail layers off, each with three pulls downwards, and lays them on the tray. The scraper follows.</summary>
public sealed class TweezerMovementNails_HandASMR : HandTweezer
{
    public const string Close = "TweezerAnimationForNails_FootASMR";
    public const string Open = "TweezerAnimationForNailsOpen_FootASMR";

    public static readonly Vector2 Rest = new(1, 3.5f);

    private const int Pulls = 3;
    private const float ExitX = 10;

    private readonly NailPan pan = new(1);

    public static TweezerMovementNails_HandASMR Instance => Live<TweezerMovementNails_HandASMR>.Required;

    public required SceneObject SecondLayerNails { get; init; }

    public required SceneObject thirdLayerNail { get; init; }

    public required SceneObject NailScrapper { get; init; }

    public SoundClip nailPluckSound { get; init; } = SkinSounds.Crack;

    /// <summary>Heard as a piece of nail is laid in its slot.</summary>
    public SoundClip nailPlaceSound
    {
        get => PlaceOnTraySound;
        init => PlaceOnTraySound = value;
    }

    /// <summary>The torn pieces in the container when the tweezer came.</summary>
    public int nailCounterTotal
    {
        get => Total;
        private set => Total = value;
    }

    /// <summary>
    /// Asks for the pulls down and then for the way to the tray, with the first piece only: the tweezers' tray hint, by this
    /// tool's name for it.
    /// </summary>
    public SceneObject swipeDownTrayIndication => tweezerDragTrayIndication;

    /// <summary>True while a pull is awaited.</summary>
    public bool canMoveDown { get; private set; }

    protected override string ItemTag => "SecondLayerNails";

    protected override string OpenClip => Open;

    protected override Vector2? Grip => null;

    public void NailCollectMain() => Collect();

    public void NailDropMain() => Drop();

    protected override void OnCreated() => Live<TweezerMovementNails_HandASMR>.Claim(this);

    protected override void OnFirstFrame()
    {
        (nailCounterTotal, defaultPos, canDrag) = (SecondLayerNails.ChildCount, Rest, true);
        Owner.SlideTo(Rest, 0.5f, Ease.OutBack).Then(OfferFirstDrag);
        Tray.SlideX(NailCutterController_HandASMR.TrayInX, 1, Ease.Linear);
    }

    protected override void OnHeld() => pan.Follow(Owner);

    protected override void OnPicked()
    {
        tweezerDragIndication.Hide();
        Owner.SlideTo(Item.Get<NailInformation_HandASMR>().CutterPosition, 1, Ease.Linear).Then(animationEnable);
    }

    protected override IEnumerable<Wait> PullOut()
    {
        swipeDownTrayIndication.Active = firstTime;
        yield return Wait.For(CheckCounter());
        DragActive();
    }

    /// <summary>Counts the pulls that tear the piece off.</summary>
    private IEnumerable<Wait> CheckCounter()
    {
        for (var downCheck = 0; downCheck < Pulls; downCheck++)
        {
            canMoveDown = true;
            yield return Wait.Until(() => Pointer.Held && Pointer.Axis.Y < 0);
            canMoveDown = false;
            nailPluckSound.Play(0.6f);
            Feedback.Light();
            yield return Owner.Shake(new(0, 0.1f), 0.1f);
        }
    }

    protected override IEnumerable<Wait> Leave()
    {
        yield return GlideBack(1);
        Tray.SlideX(ExitX, 1, Ease.Linear);
        yield return Owner.SlideX(ExitX, 1, Ease.Linear);
        NailScrapperActivation();
    }

    private void animationEnable() => TweezerAnimatior.Play(Close);

    private void NailScrapperActivation()
    {
        pan.Reset();
        NailScrapper.Show();
        thirdLayerNail.Children.SetShine();
        Tray.Hide();
        Owner.Hide();
    }
}
