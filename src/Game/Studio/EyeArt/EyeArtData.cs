using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>An eye design: the open eye, two shadows, liner, lashes and, in some, gems.</summary>
public sealed record EyeArtData(IReadOnlyList<Sprite> itemSprites)
{
    public static IReadOnlyList<EyeArtData> Designs { get; } =
        [.. Enumerable.Range(0, 3).Select(design => new EyeArtData(StudioArt.Eyes.All($"design-{design}-")))];
}
