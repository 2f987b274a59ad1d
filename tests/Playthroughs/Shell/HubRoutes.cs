/*
 * Plays the hub through four scripted runs and checks what the game shows and stores on the way.
 * Each run comes in through EnterHub and then Arrive, after which it presses objects by name and
 * waits for the next one to appear. TakeTour and WalkToDoctor are stages of the shop and cut-scene
 * runs, and count on the state that their caller has reached. Values read from Store show what the
 * game has kept, so they are compared after the action that should have written them.
 */
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.CutScenes;
using CalmClinic.Game.Shell.Decoration;
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Playthroughs.Makeover;

namespace CalmClinic.Playthroughs.Shell;

/// <summary>The hub's routes: the intake, the shop with its tour, the treatment cut scenes and the dock's boards.</summary>
internal static class HubRoutes
{
    /// <summary>
    /// Two purchases take 60 and 15 of these coins and leave 25, which has to stay below the price
    /// of the aquarium look for the refusal to appear.
    /// </summary>
    private const int Savings = 100;

    /// <summary>
    /// The shop run alone names a save to begin from.
    /// </summary>
    public static IReadOnlyList<Route> All { get; } =
    [
        new("shell/intake", Intake),
        new("shell/shop", Shop) { Save = Furnished() },
        new("shell/cut-scenes", CutScenes),
        new("shell/boards", Boards),
    ];

    /// <summary>
    /// Gives each reward of the catalog the value 1 under its own name, then adds the coins. Two
    /// rewards with the same name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, object> Furnished() =>
        new(DecorCatalog.Rewards.ToDictionary(item => item.Name, object (_) => 1)) { ["totalCoinsPref"] = Savings };

    /// <summary>
    /// Works from the title and from the main menu alike, since ReachMenu passes at once through
    /// the stages that are already over. OpenHospital returns with the overlay still up, hence the
    /// second wait.
    /// </summary>
    private static void EnterHub(Player player)
    {
        player.OpenHospital();
        player.UntilHubOpen();
    }

    private static void Intake(Player player)
    {
        EnterHub(player);
        player.Arrive();
        player.Repeat("greeting", () => Stage.Find("Patient Form") is not null, () => player.Wait(0.5f));

        player.Chapter("form");
        // Saving the empty form first has to bring up the demand for details; the same button is
        // pressed again once the form is filled in.
        player.Click("Save");
        player.Await("Enter All Details");
        player.Wait(0.5f);
        player.Chapter("filling in");
        player.FillInForm("Robin");
        player.Click("Save");

        player.Chapter("token machine");
        player.Await<TreatmentInformation>(tile => tile.Enabled);
        player.Wait(1);
        player.Click("Hand");
        player.Click("Face");
        player.Chapter("receipt");
        var receipt = player.PrintReceipt();
        player.Wait(1);
        player.CheckEqual("Robin", receipt.Child("Name").Label.Text, "the name on the receipt");
        player.Click("Take a seat");

        player.Repeat("waiting room", () => Stage.Find("Timer Panel") is not null, () => player.Wait(0.5f));
        player.Repeat("clock", () => Stage.Find("Doctors Area") is not null, () => player.Wait(0.5f));
        // Stops as the loading overlay comes up, so the stored number is read before the wait for
        // the makeover scene.
        player.Repeat("doctor", () => LoadingCanvas.Instance.loadingPanel.Active, () => player.Wait(0.5f));
        player.CheckEqual(2, Store.GetInt("currentItemNumber"), "the next decoration to unlock");
        player.UntilScene(SceneNames.Makeover);
        player.Tick();
        player.PlaySteps(upTo: nameof(Modules.SpoiledEye));
        player.CheckEqual(1, ActivityControllerGirlAsmr.Instance.ActivityCounter, "the number of makeover steps done");
    }

    /// <summary>
    /// Takes the tour before buying, then leaves the hub and enters it again, so that the balance
    /// and the looks are checked on a newly loaded scene.
    /// </summary>
    private static void Shop(Player player)
    {
        EnterHub(player);
        player.Arrive();
        TakeTour(player);

        player.Chapter("buying");
        player.Click("Decorate");
        player.Wait(0.5f);
        player.BuyDecoration("Sofa", 2);
        player.BuyDecoration("Plant", 1);
        player.Chapter("too few coins");
        player.BuyDecoration("Aquarium", 2);
        player.Await("No Enough Coins");
        player.Wait(0.5f);
        player.Chapter("next visit");
        player.Click("Back");
        player.Click("Home");
        player.UntilScene(SceneNames.MainMenu);
        EnterHub(player);
        player.Wait(3);
        // 100 - 60 - 15 leaves 25: neither the tour's wallpaper nor the refused aquarium may have
        // cost anything.
        player.CheckEqual(Savings - 60 - 15, Store.GetInt("totalCoinsPref"), "the balance");
        // BuyDecoration counts looks from 0 and the sprite names count from 1, so look 2 is
        // expected as number 3.
        player.CheckEqual("decor-sofa-3", player.Await("DecorSofa").Sprite?.Name, "the sofa");
        player.Check(player.Await("DecorWallpaper").Visual.Enabled, "the tour's wallpaper is gone");
    }

    private static void TakeTour(Player player)
    {
        player.Chapter("tour: welcome");
        player.Click("Help");
        player.Click("Decorate");
        player.Chapter("tour: wall");
        player.Await("Wall Hand");
        player.Wait(0.5f);
        player.BuyDecoration("Wallpaper", 0);
        // The lesson has no fixed length here: half-second waits go on until the button that ends
        // it exists.
        player.Repeat("tour: lesson", () => Stage.Find("Tour Back") is not null, () => player.Wait(0.5f));
        player.Chapter("tour: farewell");
        player.ClickOnce("Tour Back");
        player.Wait(1);
        player.Chapter("tour: over");
        player.Tap(Spot.Pixel(Screen.Centre));
    }

    private static void Boards(Player player)
    {
        EnterHub(player);
        player.Arrive();
        foreach (var (tile, wayBack) in new[] { ("Games", "Close"), ("Treat", "Close"), ("Levels", "Back"), ("Decorate", "Back") })
        {
            player.Chapter(tile);
            player.ClickOnce(tile);
            player.Wait(1.5f);
            // Has to be checked while the board is open, because Play is meant to be within reach
            // again once it closes, as the press after the loop shows.
            player.Check(!player.CanReach(LoadingCanvas.Instance.playButton), $"Play can be pressed through \"{tile}\"");
            player.ClickOnce(wayBack);
        }

        player.ClickOnce("Play");
        player.UntilScene(SceneNames.Makeover);
    }

    /// <summary>
    /// Restarts the game after each category, so the next one comes in through the title and the
    /// menu again.
    /// </summary>
    private static void CutScenes(Player player)
    {
        foreach (var category in (CategoryName[])[CategoryName.Face, CategoryName.Hand, CategoryName.Foot])
        {
            EnterHub(player);
            player.Arrive();
            player.Chapter($"{category}: choosing");
            player.ClickOnce("Treat");
            player.Wait(0.6f);
            player.Click($"{category}");
            WalkToDoctor(player, category);
            player.Chapter("back to the hub");
            player.RestartGame();
        }
    }

    private static void WalkToDoctor(Player player, CategoryName category)
    {
        // The default of -1 lets a key that was never stored compare equal to itself later, and
        // shows up a cut scene that writes one.
        var menuChoice = (Store.GetInt("LevelIndex", -1), Store.GetInt("_currentLevel", -1));
        var timeline = player.Await($"{category} Cut Scene").Get<Timeline>();
        player.Wait(1);
        player.Check(timeline.Time < 0.5f, "the cut scene ran with no finger down");
        // The timeline moves on under a held finger, so each round presses the middle of the
        // screen and waits 2.5 s, until the time has passed 4.1.
        player.Repeat($"{category}: corridor", () => timeline.Time > 4.1f, () =>
        {
            player.Press(Spot.Pixel(Screen.Centre));
            player.Wait(2.5f);
        });
        // The timeline can go away with its scene before a half-second wait sees it pass 7.2, so
        // its end counts as arrival too.
        player.Repeat($"{category}: door", () => timeline.Time > 7.2f || !timeline.IsAlive, () => player.Wait(0.5f));
        player.Until(() => Stage.Name != SceneNames.Reception, "the treatment to open");
        // A face treatment opens the cleaning scene while the stored ActivityLevel is 0, and the
        // face scene after that.
        var expected = category switch
        {
            CategoryName.Face => Store.GetInt("ActivityLevel") == 0 ? SceneNames.Cleaning : SceneNames.Face,
            CategoryName.Hand => SceneNames.Hand,
            _ => SceneNames.Foot,
        };
        player.CheckEqual(expected, Stage.Name, "the scene that the cut scene opened");
        player.Chapter($"{category}: treatment");
        player.Wait(2);
        player.CheckEqual(menuChoice, (Store.GetInt("LevelIndex", -1), Store.GetInt("_currentLevel", -1)), "the menu's last choice");
    }
}
