namespace CalmClinic.Game.Common.Ui;

/// <summary>
/// A row of picture buttons along the bottom of the screen, which scrolls when they do not fit. The children of
/// <paramref name="Row"/> are the buttons, in order, and each one's first child is its picture.
/// </summary>
public sealed record ChoiceStrip(SceneObject Root, SceneObject Row)
{
    public const float Y = -528;

    private const float WidestWindow = 664;
    private const float WidestPitch = 146;
    private const int MostWithoutScrolling = 6;

    public IReadOnlyList<SceneObject> Buttons => Row.Children;

    public static ChoiceStrip Add(SceneObject canvas, string name, IReadOnlyList<Sprite?> pictures, Action<int> choose)
    {
        // A strip that scrolls cuts its last visible button in half, to show that there are more.
        var pitch = MathF.Min(WidestPitch, WidestWindow / (pictures.Count > MostWithoutScrolling ? 4.6f : pictures.Count));
        var length = pitch * pictures.Count;
        var window = MathF.Min(WidestWindow, length);
        var root = canvas.AddPanel(window + 44, 202).Named(name).At(0, Y);
        var list = root.AddScrollList("Window", window, 160, length, horizontal: true);
        list.Owner.At(0, 7);
        for (var i = 0; i < pictures.Count; i++)
        {
            var choice = i;
            list.Content.AddCardButton(pictures[i], pitch - 8, 140).Named($"Choice {i}").At(pitch * (i + 0.5f), 0)
                .OnClick(() => choose(choice));
        }

        return new ChoiceStrip(root, list.Content);
    }

    public Image Picture(int choice) => Buttons[choice].Child(0).Image;
}
