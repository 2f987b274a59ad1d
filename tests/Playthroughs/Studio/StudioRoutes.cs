/*
 * Drives the makeup studio and the spa as a player would and checks what comes out of them. Game
 * turns a play-through into a route by opening the scene from the level menu and waiting for it
 * before the play starts. PlayToThePhoto and PlaySpa are public and expect their scene to be open
 * already, so that a caller can bring its own way in. Both end at the level menu. Which spa areas
 * are still to do is read from SpaVisit.Current, whose state outlives a single scene.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Studio.Dialogue;
using CalmClinic.Game.Studio.DressUp;
using CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;
using CalmClinic.Game.Studio.Makeup;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Salon;
using CalmClinic.Game.Studio.Spa;

namespace CalmClinic.Playthroughs.Studio;

/// <summary>The ways through the makeup studio and the spa.</summary>
public static class StudioRoutes
{
    public static IReadOnlyList<Route> All { get; } =
    [
        Game("lips", "Lip Art", player => player.PaintLips()),
        Game("eyes", "Eye Art", player => player.PaintEyes(design: 0)),
        Game("nails", "Nail Art", player => player.PaintNails()),
        Game("photo", "Lip Art", PlayToThePhoto),
        Game("dialogue", "Salon & Spa", Dialogue),
        Game("salon", "Salon & Spa", Salon),
        Game("spa", "Salon & Spa", Spa),
    ];

    /// <summary>
    /// The name becomes part of the route's own, so "lips" gives "studio/lips". The play-through is
    /// handed a scene that has been opened and arrived in, and need not do either itself.
    /// </summary>
    private static Route Game(string name, string entrance, Action<Player> play) => new($"studio/{name}", player =>
    {
        player.OpenStudio(entrance);
        player.Arrive();
        play(player);
    });

    /// <summary>From lip art, just opened, through every game and the photo back to the level menu.</summary>
    public static void PlayToThePhoto(Player player)
    {
        player.PaintLips();
        player.PaintEyes(design: 1);
        player.PaintNails();
        player.FinishMakeup();
        player.Chapter("dress-up");
        // Pairs of tab and choice. The first two share tab 0, so choice 7 is made on a tab where
        // choice 3 has already been taken.
        foreach (var (tab, choice) in new[] { (0, 3), (0, 7), (1, 2), (2, 3) })
        {
            player.Click($"Tab {tab}");
            player.Click($"Choice {choice}");
            player.Wait(0.8f);
        }

        player.Chapter("photo");
        player.Click("Camera");
        // Waiting for a panel with a path, not just for the panel, is what allows the path to be
        // compared and the file to be read below.
        var panel = player.Await<ResultPhotoPanel>(photo => photo.Path is not null);
        player.Wait(2);
        player.ClickOnce("Share");
        player.CheckEqual(panel.Path, player.Platform.Shared[^1].Path, "the shared file");
        // A point given in the lips' own coordinates goes to the world and then through the
        // panel's camera to a pixel, so the sample follows the lips wherever the photo shows them.
        // The pixel is used on the decoded file as it is, which needs the photo and the camera's
        // screen to share one scale.
        var lowerLip = panel.m_Camera.ToScreen(CarriedLips.Find()!.ToWorld(new(0.3f, -1.2f)));
        var seen = Texture.Decode(File.ReadAllBytes(panel.Path!))![(int)lowerLip.X, (int)lowerLip.Y];
        // Blue has to lead green by more than 0.15: 0.7 against 0.5 passes, 0.6 against 0.5 does
        // not.
        player.Check(seen.B > seen.G + 0.15f, $"the photo's lips are {seen}, not violet");
        player.Wait(0.5f);
        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
    }

    private static void Dialogue(Player player)
    {
        player.ClickOnce("Story");
        var talk = player.Await<DialogHandler>();
        // The result of the wait for the button is not used, so a round taps after 5 seconds at
        // the latest. The rounds end once the salon is the current scene.
        player.Repeat("conversation", () => Stage.Index == StudioScenes.Salon, () =>
        {
            player.WaitFor(() => talk.screenBtn.Interactable, 5);
            player.Wait(1.5f);
            player.Tap(Spot.Pixel(360, 300));
        });
        // The handler was found before the scene changed, and its counter is read from that same
        // object afterwards.
        player.CheckEqual(9, talk.processCounter, "the number of steps");
        player.Await("Selection Panel");
    }

    private static void Salon(Player player)
    {
        var mist = player.Await<OlvennMasking>();
        // A zigzag over the mirror in its own coordinates: x jumps between -1.1 and 1.1 while y
        // goes from 1.4 in sixteen points to about -1.4. It is drawn again until the mist stops
        // taking touches.
        player.Repeat("mirror", () => mist.stopTouch, () =>
            player.Drag([.. Enumerable.Range(0, 16).Select(i => (Spot)mist.Owner.ToWorld(new(i % 2 * 2.2f - 1.1f, 1.4f - i * 0.187f)))]));

        player.Chapter("poster");
        player.Click("Paint 2");
        player.Drag(TestingColor.Rest, new Vector2(-2.4f, 2.5f), new Vector2(-1.7f, 1.9f), new Vector2(-1, 2.5f));
        // The pixel is looked up in the masked sprite, where any alpha above zero counts as paint.
        // The drag above has to cross it, so its points and this pixel belong together.
        player.Check(TestingColor.ca!.MaskedSprite![126, 142].A > 0, "the poster is not coloured");

        player.Chapter("settings");
        player.Click("Settings");
        player.Wait(0.4f);
        player.ClickOnce("Sound");
        player.CheckEqual(0, Mixer.Main.Volume, "the volume");
        player.ClickOnce("Sound");
        player.ClickOnce("Privacy");
        // Single also fails if a second link has been opened by now.
        player.CheckEqual(WebAddresses.PrivacyPolicy, player.Platform.OpenedLinks.Single(), "the opened link");
        player.HoldKey(Key.Escape);
        player.HoldKey(Key.Escape);
        player.Wait(0.4f);
        player.ClickOnce("No");

        player.Chapter("games");
        player.ClickOnce("Play");
        player.Wait(1);
        player.ClickOnce("Dress Up");
        player.UntilIndex(StudioScenes.Loading);
        player.Chapter("doodle");
        player.Drag(new Vector2(-2, -5.5f), new Vector2(-1, -5), new Vector2(0, -5.6f), new Vector2(1, -5), new Vector2(2, -5.5f));
        // The choice of dress-up is made in the salon and has to survive the loading scene, where
        // the doodle is drawn in the meantime.
        player.Check(player.Await<MakeUpHandler>().dressupObj.IsShown, "the shortcut did not lead to dress-up");
        player.Chapter("home");
        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
        player.Check(Pointer.MultiTouch, "multi-touch is still off");
    }

    /// <summary>
    /// PlaySpa ends at the level menu, which is where OpenStudio has to start. The eye art then
    /// shows that the studio still works after a visit to the spa.
    /// </summary>
    private static void Spa(Player player)
    {
        PlaySpa(player);
        player.OpenStudio("Eye Art");
        player.PaintEyes(design: 2);
    }

    /// <summary>From the salon, just opened, through the spa areas that are still to do back to the level menu.</summary>
    public static void PlaySpa(Player player)
    {
        player.Tick();
        // The salon can open with or without its main panel. With the panel up, Play has to be
        // clicked before the Spa button is used.
        if (player.Await<MainMenuWaterSort>().mainPanel.Active)
        {
            player.ClickOnce("Play");
        }

        player.ClickOnce("Spa");
        // ToList fixes the areas before a treatment adds to those done. If none is left,
        // DefaultIfEmpty supplies the area with the value 0, so a visitor who has finished the spa
        // plays that one again.
        foreach (var area in Enum.GetValues<SpaArea>().Except(SpaVisit.Current.Done).DefaultIfEmpty().ToList())
        {
            var carousel = player.Await<SpaSceneSelection>();
            player.Chapter("carousel");
            player.Until(() => carousel.back.Interactable, "the carousel's arrows");
            // The area's value is both the number of turns and the index of its icon: value 2
            // takes two clicks on the arrow and then gamesIcon[2]. This counts on the carousel
            // starting at 0 whenever it is shown.
            for (var turn = 0; turn < (int)area; turn++)
            {
                player.ClickOnce(carousel.back.Owner);
            }

            player.Wait(0.4f);
            player.ClickOnce(carousel.gamesIcon[(int)area]);
            Treat(player, player.Await<SpaSceneHandler>());
            player.Check(SpaVisit.Current.Done.Contains(area), $"{area} is not marked as done");
        }

        player.UntilScene(SceneNames.MainMenu);
    }

    private static void Treat(Player player, SpaSceneHandler spa)
    {
        player.Tick();
        // The tools are worked through in list order, and tool i is finished once currentTask has
        // passed i. A sweep that cannot take its tool returns early, and Repeat then tries again.
        foreach (var (i, task) in spa.Tools.Index())
        {
            player.Repeat($"{spa.Area}: {task.toolName}", () => spa.currentTask > i, () => player.Sweep(task));
        }

        player.Chapter($"{spa.Area} done");
        player.Wait(1.5f);
        player.ClickOnce(spa.nextBtn);
        player.UntilIndex(StudioScenes.Loading);
    }
}
