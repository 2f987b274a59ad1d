namespace CalmClinic.Game.Common.Ui;

/// <summary>A titled board over a shade. It starts hidden; its content goes on the frame, which pops up when shown.</summary>
public sealed record Dialog(SceneObject Root, SceneObject Frame)
{
    public static Dialog Add(SceneObject canvas, string name, string title, float width = 600, float height = 560)
    {
        var root = canvas.AddShade(name).Hidden();
        var frame = root.AddPanel(width, height).Named("Frame").Popping();
        frame.AddRibbon(title).Anchored(Anchor.Top, 0, 4);
        return new Dialog(root, frame);
    }

    /// <summary>Adds the cross at the corner. It runs the listeners and nothing else, so one of them hides the dialog.</summary>
    public SceneObject AddClose(params ReadOnlySpan<Action> listeners) =>
        Frame.AddRoundButton(Icon.Close, Tone.Coral, 84).Anchored(Anchor.TopRight, -22, -92).OnClick(listeners);
}
