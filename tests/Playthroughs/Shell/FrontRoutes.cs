/*
 * Plays four independent routes, each on its own player and save, through what surrounds the
 * treatment levels. Each method drives the game by clicks, holds and waits, and checks scenes,
 * stored values and shown objects between them. Steps within a method build on one another: a
 * scene must be reached before its objects are clicked, and a restart carries the save over to the
 * next visit. Only the menu route starts from a save that already holds something.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Playthroughs.Face;

namespace CalmClinic.Playthroughs.Shell;

/// <summary>The way into the game: the intro, the level menu, the settings and the street.</summary>
internal static class FrontRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("shell/first-run", FirstRun),
        new("shell/menu", Menu) { Save = new() { ["Level"] = 4 } },
        new("shell/settings", Settings),
        new("shell/street", Street),
    ];

    private static void FirstRun(Player player)
    {
        player.Chapter("title");
        player.Arrive();
        player.UntilScene(SceneNames.Intro);
        player.Chapter("stroll");
        player.Wait(3.1f);
        player.Chapter("dust");
        player.Wait(3);
        // The attempt only lets time pass, and is cut short on the step that shows the choice.
        player.Repeat("to the clinic", () => Stage.Find("Doctor Choice") is not null, () => player.Wait(0.5f));
        player.Chapter("doctor choice");
        // Wait counts steps, not game time, so these 5 s go by even though the time scale must be
        // 0 here.
        player.Wait(5);
        player.CheckEqual(0, Clock.Scale, "the time scale during the choice");
        player.Click("Dr. Theo");
        player.Chapter("welcome");
        player.UntilScene(SceneNames.Face);
        player.PlayFaceLevel();
        player.CheckEqual(0, Store.GetInt("Level"), "the levels credited in the menu, which the intro's level is not one of");
        player.Chapter("menu");
        player.Wait(1);

        player.RestartGame();
        // The restart keeps the save, so the game must now come to the menu, and within 2.2 s
        // rather than the usual 30.
        player.UntilScene(SceneNames.MainMenu, seconds: 2.2f);
    }

    private static void Menu(Player player)
    {
        player.UntilScene(SceneNames.Intro);
        player.Click("Skip");
        player.Await("Doctor Choice", seconds: 1);
        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
        player.CheckEqual(1, Clock.Scale, "the time scale after leaving the frozen intro");

        player.Arrive();
        player.Chapter("first visit");
        player.Wait(1);
        player.Check(Stage.Find("Hint Shade") is not null, "the first visit has no hint");
        player.ReachMenu();
        player.Chapter("tabs");
        player.Click("Make-up");
        player.Wait(1.5f);
        player.Check(Stage.Find("Treatment List") is null && Stage.Find("Lip Art") is not null, "the make-up tab did not open");
        player.Click("Treatments");
        player.Chapter("scrolling");
        player.ScrollTo(player.Await("Manicure"));

        player.Chapter("a later visit");
        player.RestartGame();
        player.UntilScene(SceneNames.MainMenu);
        // Gives the hint time to appear; checked at once, its absence would prove little.
        player.Wait(0.5f);
        player.Check(Stage.Find("Hint Shade") is null, "the hint came back");
        player.OpenHospital();
    }

    private static void Settings(Player player)
    {
        // Reads the effect of the switches, not their look: music counts as on only if its source
        // plays and its mixer group is at 0 dB.
        static (bool Music, bool Effects, bool Vibration) Working() => (
            AudioManager.instance.MusicSource.IsPlaying && Mixer.Main.Group(MixerGroups.Music).Decibels == 0,
            !AudioManager.instance.isSoundMute && Mixer.Main.Group(MixerGroups.Effects).Decibels == 0,
            VibrationManager.instance._isVibrate);

        player.ReachMenu();
        player.Arrive();
        player.Chapter("switches");
        player.Click("Settings");
        player.Wait(0.5f);
        // Each row is the state after one more click, starting from all on. "Sounds" turns only
        // the effects off, giving (true, false, true), and the next "Music" click gives (false,
        // false, true), so the order of rows matters.
        foreach (var (name, expected) in new[]
        {
            ("Sounds", (true, false, true)), ("Music", (false, false, true)), ("Vibration", (false, false, false)),
            ("Music", (true, false, false)), ("Sounds", (true, true, false)), ("Vibration", (true, true, true)),
        })
        {
            // A rough player's second click would flip the switch back.
            player.ClickOnce(name);
            player.CheckEqual(expected, Working(), $"what works after \"{name}\"");
        }

        player.Chapter("links");
        player.ClickOnce("More games");
        player.ClickOnce("Rate us");
        player.ClickOnce("Privacy");
        string[] pages = [WebAddresses.MakerPage, WebAddresses.StorePage(player.Platform.Identifier), WebAddresses.PrivacyPolicy];
        // Compares the whole list in order, so an extra or repeated link fails too.
        player.Check(player.Platform.OpenedLinks.SequenceEqual(pages), "the links opened other pages");
        player.Click("Close");
        player.Check(Stage.Find("Settings Popup") is null, "the popup stayed open");
    }

    private static void Street(Player player)
    {
        player.ReachMenu();
        player.ClickOnce("Itchy Walk");
        player.UntilScene(SceneNames.Street);
        player.Arrive();
        player.Chapter("waiting");
        var timeline = player.Await<Timeline>();
        player.Wait(2);
        player.CheckEqual(0, timeline.Time, "the time walked without holding");

        // Repeat lets go after each attempt, so time walked must outlast a release: holds of 3 s
        // could otherwise never pass 7.5.
        player.Repeat("hold to walk", () => timeline.Time > 7.5f, () =>
        {
            player.Press(Spot.Pixel(520, 300));
            player.Wait(3);
        });
        player.Chapter("arrival");
        player.UntilScene(SceneNames.MainMenu);
    }
}
