/*
 * Builds the loading picture for two uses: Build makes it a whole scene that goes on to open
 * another, and AddPanel can also place it inside a scene that passes its own ending. AddPanel
 * draws the heart, sets the cosmetics outside their resting places, and hands them with the bar to
 * a LoadingScreen, which runs the timing from then on. The doodle pen is added by Build alone, so
 * a panel placed elsewhere has none.
 */
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>Lays out the loading scene: cosmetics gather round a lipstick that draws a heart, and the player may doodle.</summary>
public static class LoadingScene
{
    private const float HeartSeconds = 2.6f;
    private const float HeartWidth = 0.24f;
    private const float DoodleWidth = 0.16f;

    private static readonly (string Tool, Vector2 At, float Angle)[] Cosmetics =
    [
        ("blush-brush", new(-2.6f, 4.2f), 20), ("cream-jar", new(0, 4.5f), 0), ("eye-brush-4", new(2.6f, 4.3f), -20),
        ("lotion", new(-2.5f, -1.6f), 12), ("eye-brush-0", new(2.5f, -1.3f), -14),
    ];

    public static void Build(SceneObject scene)
    {
        StudioLayout.Begin(scene);
        var panel = AddPanel(scene, "Loading...");
        var doodle = panel.AddPen(null, DoodleWidth, null);
        doodle.Colour = Palette.Teal;
        panel.With(new DrawLine(doodle) { startWidth = DoodleWidth, endWidth = DoodleWidth });
    }

    /// <summary>Adds the whole picture and its bar. With <paramref name="done"/>, it ends in that call and loads nothing.</summary>
    public static SceneObject AddPanel(SceneObject parent, string caption, Action? done = null)
    {
        var panel = parent.Add("Loading Panel");
        panel.Add(StudioArt.Rooms["dreamy"]);
        AddHeart(panel.Add("Heart").At(0, 1.3f));
        // Items start at three times their resting place, such as the lotion at (-7.5, -4.8) for
        // (-2.5, -1.6). This list and itemPos must keep the same order, since LoadingScreen pairs
        // them by index.
        SceneObject[] items = [.. Cosmetics.Select(item => panel.Add(StudioArt.Tools[item.Tool]).At(item.At * 3).Turned(item.Angle))];

        var canvas = panel.AddWorldCanvas();
        canvas.AddHeading(caption, 46, Tone.Lilac).At(0, -370);
        return panel.With(new LoadingScreen
        {
            fillBar = canvas.AddProgressBar(new(0, -450), 520),
            items = items,
            itemPos = [.. Cosmetics.Select(item => item.At)],
            tempScript = done,
        });
    }

    private static void AddHeart(SceneObject heart)
    {
        var lipstick = StudioArt.Tools["lipstick"].ToObject().At(HeartPoint(0)).Turned(25);
        var pen = heart.AddPen(lipstick, HeartWidth, null);
        pen.Colour = StudioArt.Cosmetic;
        var lines = heart.Attach(new LineRenderController(pen) { startWidth = HeartWidth, endWidth = HeartWidth });
        heart.Add(lipstick).Animated(new Clip("Draw", HeartSeconds).Event(0, lines.InitLine).AtEnd(lines.ResetLine).Drive(time =>
        {
            // The lipstick moves before the line is drawn, so that the line reaches its new place
            // and does not lag a step behind.
            lipstick.LocalPosition = HeartPoint(time / HeartSeconds);
            lines.DrawLine();
        }));
    }

    /// <summary>The classic heart curve, from its point round to its point.</summary>
    private static Vector2 HeartPoint(float share)
    {
        // Counts half-turns from 1 to 3. Share 0 gives (0, -17 * 0.115), about (0, -1.96), the
        // bottom point; share 0.5 gives y = 0.575, the notch at the top; share 1 is back at the
        // start.
        var turn = 1 + 2 * share;
        var y = 13 * float.CosPi(turn) - 5 * float.CosPi(2 * turn) - 2 * float.CosPi(3 * turn) - float.CosPi(4 * turn);
        return new Vector2(16 * MathF.Pow(float.SinPi(turn), 3), y) * 0.115f;
    }
}
