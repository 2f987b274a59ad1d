using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>Lies on one eye and fades its dirt by a tenth at each touch. Whichever eye is clean second ends the step.</summary>
public abstract class SwabDetector : Component, ITakesDrag
{
    private const float FadePerTouch = 0.1f;

    public required SceneObject EyeSwab;
    public SwabDetector other_detector = null!;

    private float fadevalue = 1;

    public bool iscompleted { get; private set; }

    protected static CleanerManager Manager => CleanerManager.instance;

    /// <summary>This detector's eye's dirt.</summary>
    protected abstract SceneObject EyeDirt { get; }

    protected abstract float FadeSeconds { get; }

    public void OnPress() => ShowHint(false);

    public void OnDrag()
    {
    }

    public void OnRelease() => ShowHint(true);

    /// <summary>As this eye comes clean, before the other is looked at.</summary>
    protected virtual void OnCleaned()
    {
    }

    protected override void OnContactBegan(Collider other)
    {
        CareSounds.Play(CareSounds.EyeClean);
        fadevalue -= FadePerTouch;
        EyeDirt.FadeTo(fadevalue, FadeSeconds);
        if (fadevalue > 0)
        {
            return;
        }

        iscompleted = true;
        Owner.Collider.Destroy();
        Manager.Playparticle(0);
        OnCleaned();
        if (other_detector.iscompleted)
        {
            EyeSwab.MoveTo(new(10, 2), 0.5f).Then(EyeSwab.Hide);
            other_detector.Owner.Hide();
            Owner.Hide();
            Manager.EyeCleaningActivityCompleted();
        }
    }

    private void ShowHint(bool shown)
    {
        if (!iscompleted)
        {
            Manager.swab_tutorial.Active = shown;
        }
    }
}
