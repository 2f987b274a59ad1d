namespace CalmClinic.Game.Common.Ui;

/// <summary>The strip at the top of a scene: home on the left, settings on the right and a caption between.</summary>
public sealed record TopBar(SceneObject Root, SceneObject Home, SceneObject Settings, Label Caption)
{
    /// <summary>The height of the strip's middle on a canvas, for whatever stands in place of the caption.</summary>
    public const float Y = 570;

    public const float CornerX = 292;

    /// <summary>A part that is not given stays hidden.</summary>
    public static TopBar Add(SceneObject canvas, Action? home, Action? settings = null, string? caption = null)
    {
        var root = canvas.Add("Top Bar").At(0, Y);
        var label = root.AddPlate(caption ?? "", Vector2.Zero, 280);
        label.Owner.Parent!.Hidden(caption is null);
        var homeButton = AddCorner(Icon.Home, Tone.Coral, -CornerX, home);
        return new TopBar(root, homeButton, AddCorner(Icon.Settings, Tone.Sky, CornerX, settings), label);

        SceneObject AddCorner(Icon icon, Tone tone, float x, Action? click) =>
            root.AddRoundButton(icon, tone).At(x, 0).Hidden(click is null).OnClick(click is null ? [] : [click]);
    }
}
