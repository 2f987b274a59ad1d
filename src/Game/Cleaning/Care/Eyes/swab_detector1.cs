namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>The left eye's swab detector.</summary>
public sealed class swab_detector1 : SwabDetector
{
    protected override float FadeSeconds => 0.5f;
}
