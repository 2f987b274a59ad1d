using CalmClinic.Game.Shell.Decoration;

namespace CalmClinic.Game.Shell.Utilities;

/// <summary>An authoring aid that wires a decoration to its panel, whose children are three cards and then the cross.</summary>
public static class ValidationScript
{
    private const int CloseButtonChild = 3;

    public static HospitalDecorManager OnValidate(SceneObject upgradePanel, IEnumerable<DecorDetails> decorDetailsList) => new(
        upgradePanel,
        upgradePanel.Child(CloseButtonChild).Button,
        [.. decorDetailsList.Select(entry => Wire(entry, upgradePanel))]);

    private static DecorDetails Wire(DecorDetails entry, SceneObject panel) =>
        new([.. entry.decorationUpgradeDetailsList.Select((variant, place) => variant with { Card = panel.Child(place) })]);
}
