using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The right eye's swab detector. Once that eye is clean the hint is no longer drawn.</summary>
public sealed class swab_detector : SwabDetector
{
    public required SceneObject RightEyeDirt;

    protected override SceneObject EyeDirt => RightEyeDirt;

    protected override float FadeSeconds => 0.3f;

    protected override void OnContactBegan(Collider other)
    {
        Log.Info(other.Owner.Name);
        base.OnContactBegan(other);
    }

    protected override void OnCleaned()
    {
        Manager.swab_tutorial.Opacity = 0;
        Owner.Hide();
        CareSounds.Play(CareSounds.Completion);
    }
}
