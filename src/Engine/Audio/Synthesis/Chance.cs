namespace CalmClinic.Engine.Audio.Synthesis;

/// <summary>Seeded chance for recipes, apart from the game's own, so that a sound is the same on every run and machine.</summary>
public sealed class Chance(int seed)
{
    private uint state = unchecked((uint)seed * 2654435761u) | 1u;

    public float Between(float low, float high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return low + ((high - low) * (state >> 8) / (1 << 24));
    }

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Between(0, choices.Length), choices.Length - 1)];
}
