namespace CalmClinic.Game.Common.Tools;

/// <summary>
/// The moves of a tool tray. A tray shows its picture on its own object; its children are the slots and then the tools that it
/// brings in turn, so that the last child is the last tool.
/// </summary>
public static class Trays
{
    public const string SlotTag = "Tray";
    public const float InX = 1.32f;
    public const float OutX = 10.44f;

    private const float Seconds = 1;

    extension(SceneObject tray)
    {
        public Tween SlideIn(float y) => tray.SlideTo(new(InX, y), Seconds, Ease.OutBack);

        /// <summary>A slide that is still under way never arrives, so its hint is not shown for a tool that is already taken.</summary>
        public Tween SlideOut(float y, float x = OutX)
        {
            tray.KillTweens();
            return tray.SlideTo(new(x, y), Seconds, Ease.OutBack);
        }

        /// <summary>Clears the tray and brings it back with one child on it, such as <c>^2</c>.</summary>
        public Tween HandOver(Index tool, float y)
        {
            foreach (var child in tray.Children.ToArray())
            {
                child.Hide();
            }

            tray.Child(tool).Show();
            return tray.SlideIn(y);
        }
    }
}
