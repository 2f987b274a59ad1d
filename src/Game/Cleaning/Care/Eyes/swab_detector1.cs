namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The left eye's swab detector. Once that eye is clean the hint moves on to the other.</summary>
public sealed class swab_detector1 : SwabDetector
{
    public required SceneObject LeftEyeDirt;
    public required SceneObject hint;
    public required SceneObject nextHint;

    protected override SceneObject EyeDirt => LeftEyeDirt;

    protected override float FadeSeconds => 0.5f;

    protected override void OnCleaned() => (hint.Active, nextHint.Active) = (false, true);
}
