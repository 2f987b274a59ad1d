namespace CalmClinic.Game.Makeover.Characters;

/// <summary>The pictures of one way of wearing the hair.</summary>
public sealed record HairStyle(Art Hair, string Name)
{
    public Sprite Front => Hair[$"{Name}-front"];

    /// <summary>Short hair has nothing behind the head.</summary>
    public Sprite? Back => Hair.Has($"{Name}-back") ? Hair[$"{Name}-back"] : null;

    /// <summary>The style on a little head, for a button.</summary>
    public Sprite Portrait => Hair[$"portrait-{Name}"];
}
