namespace CalmClinic.Game.Shell.Decoration;

/// <summary>A kind of decoration. Its <see cref="Name"/> is the stored key that unlocks it.</summary>
public sealed record DecorItem(string Title, params IReadOnlyList<int> Prices)
{
    public string Name => $"Decor{Title}";

    public IReadOnlyList<Sprite> Variants => Art.Load("shell/decor").All($"decor-{Title.ToLowerInvariant()}-");

    /// <summary>What the shop's cards show: the variants themselves, or swatches of those too large for a card.</summary>
    public IReadOnlyList<Sprite> Previews =>
        Art.Load("shell/decor").All($"swatch-{Title.ToLowerInvariant()}-") is { Count: > 0 } swatches ? swatches : Variants;

    /// <summary>It has been unlocked, or one of its variants is owned.</summary>
    public bool IsInRoom => Store.Has(Name) || Variants.Any(variant => Store.Has(variant.Name));

    /// <summary>How it looks when first unlocked.</summary>
    public Sprite Picture => Variants[0];
}
