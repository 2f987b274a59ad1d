namespace CalmClinic.Engine.Scenes;

/// <summary>The game's seeded random numbers.</summary>
public static class Dice
{
    /// <summary>A whole number from 0 up to, not including, <paramref name="count"/>; 0 when the count is 0.</summary>
    public static int Below(int count) => Between(0, count);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="end"/>.</summary>
    public static int Between(int min, int end) => end <= min ? min : World.Current.Random.Next(min, end);

    public static float Between(float min, float max) => float.Lerp(min, max, World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public static void Shuffle<T>(Span<T> items) => World.Current.Random.Shuffle(items);
}
