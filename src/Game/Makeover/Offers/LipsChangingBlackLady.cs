using CalmClinic.Game.Common;
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Makeover.Offers;

/// <summary>Brings new lips on a tray, which is tapped to earn them. Once they have been earned, the step passes at once.</summary>
public sealed class LipsChangingBlackLady : UpgradeOffer, ITakesPress, ILipsOffer
{
    public static readonly Vector2 TrayRest = new(2, -4.38f);

    /// <summary>Where the new lips meet the face, in the tray's space.</summary>
    public static readonly Vector2 OnFace = new(-2.023f, 2.861f);

    private const float SkipAfter = 5;
    private const float BlendSeconds = 0.5f;

    public static LipsChangingBlackLady? Instance => Live<LipsChangingBlackLady>.Current;

    public required SceneObject correctedLips { get; init; }

    /// <summary>Over the sound lips.</summary>
    public required SceneObject damagedLips { get; init; }

    /// <summary>Whether a reward would grant the lips now.</summary>
    public bool lipsReward => IsOpen;

    public bool lipsPainted { get; set; }

    private SceneObject tray => Owner;

    public void OpenOffer()
    {
        if (StaticScript.LipsChanged)
        {
            EndActivity();
            tray.Hide();
            return;
        }

        tray.Glide(TrayRest);
        Open(SkipAfter, SkipButtonListener);
    }

    public void OnPress() => AskForVideo(GiveLipsReward);

    public void SkipButtonListener()
    {
        if (Decide())
        {
            tray.GlideAway().Then(EndActivity);
        }
    }

    public void GiveLipsReward(string status)
    {
        if (Decide())
        {
            Run(PutOn());
        }
    }

    protected override void OnCreated() => Live<ILipsOffer>.Current = Live<LipsChangingBlackLady>.Current = this;

    protected override void OnFirstFrame() => OpenOffer();

    private IEnumerable<Wait> PutOn()
    {
        yield return correctedLips.Glide(OnFace);
        damagedLips.Blend(0, BlendSeconds);
        yield return correctedLips.Blend(0, BlendSeconds);
        tray.GlideAway();
        StaticScript.LipsChanged = true;
        EndActivity();
    }
}
