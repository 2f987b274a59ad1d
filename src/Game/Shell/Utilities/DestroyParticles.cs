namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Rings one of its chimes, and removes its object when the effect is over.</summary>
public sealed class DestroyParticles : Component
{
    private const float LifeSeconds = 1.5f;

    public required IReadOnlyList<SoundClip> CompletionSounds { get; init; }

    public required Speaker ChimeSounds { get; init; }

    protected override void OnFirstFrame()
    {
        ChimeSounds.Clip = Dice.Pick(CompletionSounds);
        ChimeSounds.Play();
        Owner.DestroyAfter(LifeSeconds);
    }
}
