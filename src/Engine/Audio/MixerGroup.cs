namespace CalmClinic.Engine.Audio;

/// <summary>A named volume that any number of speakers play through.</summary>
public sealed class MixerGroup
{
    public const float Silent = -80;

    /// <summary>0 leaves the sound as it is; <see cref="Silent"/> and below is silence.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silent ? 0 : float.Exp10(Decibels / 20);
}
