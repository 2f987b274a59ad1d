using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Worms;

/// <summary>The worms of the palm. The needle follows.</summary>
public sealed class WormRemover_FrontHand : ChosenWormTweezer
{
    public static WormRemover_FrontHand instance => Live<WormRemover_FrontHand>.Required;

    /// <summary>Heard as the tweezer is taken from the tray.</summary>
    public SoundClip selectObjectSfx
    {
        get => SelectSound;
        init => SelectSound = value;
    }

    protected override SceneObject Worms => GameManager_HandASMR.Instance.Front.WormsFrontHand;

    protected override void OnCreated() => Live<WormRemover_FrontHand>.Claim(this);

    protected override void HandOver() => needleIn();

    private void needleIn() => Tray.HandOver(^4, TrayY);
}
