namespace CalmClinic.Game.Makeover.Services;

/// <summary>Blinks the character's eyes or holds them open or shut, and keeps lashes and eye make-up in step with the lids.</summary>
public sealed class EyeBlinkingGirlAsmr : Component
{
    private const float OpenSeconds = 2;
    private const float ShutSeconds = 0.5f;

    private Routine? blinking;
    private bool close;
    private bool open;

    /// <summary>Every level has one, also where the face is out of view; steps call it without asking.</summary>
    public static EyeBlinkingGirlAsmr Instance => Live<EyeBlinkingGirlAsmr>.Required;

    public required SceneObject closedEye { get; init; }

    public required Sprite dullSkin { get; init; }

    public required Sprite whiteSkin { get; init; }

    /// <summary>Keeps the eye make-up off the eyeballs while the eyes are open.</summary>
    public required SceneObject faceSpriteMask { get; init; }

    public required SceneObject eyesMakeupLayer { get; init; }

    public required SceneObject eyesLashes { get; init; }

    /// <summary>By lash style.</summary>
    public IReadOnlyList<Sprite> eyesLashesSpritesOpen { get; set; } = [];

    /// <summary>By eye make-up colour.</summary>
    public IReadOnlyList<Sprite> eyesLashesSpritesClose { get; set; } = [];

    public bool canBlink { get; set; } = true;

    /// <summary>Ends the blink loop at its next check.</summary>
    public bool canCoroutine { get; set; }

    public bool lashed { get; set; }

    public bool makeupDone { get; set; }

    public int currentLashNumber { get; set; }

    public int currentEyeMakeUpNumber { get; set; }

    public bool eyeOpen { get; private set; } = true;

    public void EyesBlink()
    {
        if (!canBlink)
        {
            StopRoutines();
            closedEye.Active = (closedEye.Active || close) && !open;
        }
        else if (blinking is not { IsActive: true })
        {
            // One loop at a time: several, out of step, would keep the eyes shut.
            blinking = Run(Blink());
        }
    }

    /// <summary>Lets go of whichever way the eyes were held.</summary>
    public void ResumeBlinking()
    {
        (canBlink, open, close) = (true, false, false);
        EyesBlink();
    }

    public void EyesOpen()
    {
        StopRoutines();
        (canBlink, open) = (false, true);
        SetLids(opened: true);
    }

    public void EyesClosed()
    {
        StopRoutines();
        (canBlink, close) = (false, true);
        SetLids(opened: false);
    }

    public void ChangeEyeMakeup()
    {
        if (lashed)
        {
            eyesLashes.Sprite = eyeOpen ? eyesLashesSpritesOpen[currentLashNumber] : eyesLashesSpritesClose[currentEyeMakeUpNumber];
        }

        if (makeupDone)
        {
            faceSpriteMask.Active = eyeOpen;
            eyesMakeupLayer.MaskedBy(faceSpriteMask.Visual.MaskFor!, eyeOpen ? Masking.Inside : Masking.None);
        }
    }

    public void ChangeClosedEyeSprite(Sprite eyeSprite) => closedEye.Sprite = eyeSprite;

    protected override void OnCreated() => Live<EyeBlinkingGirlAsmr>.Current = this;

    protected override void OnFirstFrame() => EyesBlink();

    private IEnumerable<Wait> Blink()
    {
        while (canBlink)
        {
            yield return Wait.Seconds(OpenSeconds);
            if (canCoroutine)
            {
                yield break;
            }

            SetLids(opened: false);
            yield return Wait.Seconds(ShutSeconds);
            SetLids(opened: true);
        }
    }

    private void SetLids(bool opened)
    {
        eyeOpen = opened;
        closedEye.Active = !opened;
        ChangeEyeMakeup();
    }
}
