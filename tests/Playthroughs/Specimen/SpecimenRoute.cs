/*
 * Plays the two specimen scenes in one run: it washes until the sponge has met every checkpoint,
 * rubs for a minute, zooms, and moves on to the widgets. There it checks the slider, the typed
 * text, the list and the chosen row.
 */
namespace CalmClinic.Playthroughs.Specimen;

internal static class SpecimenRoute
{
    public static Route Route { get; } = new("engine/specimen", Play) { Catalog = SpecimenScenes.Catalog };

    private static void Play(Player player)
    {
        player.Arrive();
        var sponge = player.Await<Sponge>();
        var checkpoints = player.Await("Checkpoints").Children;
        player.Repeat("wash", () => sponge.IsDone, () =>
        {
            player.Grab(sponge.Owner);
            // The filter is evaluated as the loop advances, so a checkpoint that the sponge
            // brushed on its way to another is skipped.
            foreach (var checkpoint in checkpoints.Where(checkpoint => checkpoint.Collider.Enabled))
            {
                player.Steer(sponge, checkpoint);
            }
        });

        player.Chapter("a minute of strokes");
        player.Grab(sponge.Owner);
        player.MoveTo(Vector2.Zero);
        player.Rub(60, radius: 160);
        player.Release();

        player.Chapter("zoom");
        player.ClickOnce("Zoom");
        player.Wait(1.2f);
        player.Click("Next");
        player.UntilScene("Widgets");

        player.Chapter("slider and typing");
        var slider = player.Await<Slider>();
        player.Wait(0.4f);
        player.Swipe(slider, 80, 0);
        player.CheckEqual(0.7f, MathF.Round(slider.Value, 1), "the slider");
        player.Click("Field");
        // The backspace removes the x, leaving Ada, and the tag has to survive as plain typed
        // characters.
        player.Type("<b>Adx\ba");
        player.CheckEqual("<b>Ada", player.Await<TextField>().Label.PlainText, "the typed name");

        player.Chapter("list and capture");
        // The drag starts on a row, so a list that took it for a click would store a row here.
        player.Swipe(player.Await("Row 4"), 0, 200);
        player.Check(!Store.Has("Row"), "dragging the list clicked a row");
        player.Click("Row 12");
        player.CheckEqual(12, Store.GetInt("Row"), "the chosen row");
        player.Click("Capture");
        player.Wait(0.3f);
    }
}
