/*
 * Plays the water sort and the memory match from the hub and checks their coins, levels, undo,
 * shop and menu. Most routes go in through Open, sort a board through Win and compare the stored
 * progress before and after. The Save of a route sets the level or coins that it starts from, and
 * the numbers expected in it depend on that. PlayLevel and PlayMemory begin in a loaded scene and
 * end at the hub, so other routes can use them too.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.WaterSort;
using CalmClinic.Game.WaterSort.Board;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Memory;
using CalmClinic.Game.WaterSort.Menu;
using CalmClinic.Game.WaterSort.Shop;
using CalmClinic.Playthroughs.Shell;

namespace CalmClinic.Playthroughs.WaterSort;

/// <summary>The routes of the two side games: the water sort with its undo, shop and menu, and the memory match.</summary>
public static class WaterRoutes
{
    private const int Savings = 1200;

    public static IReadOnlyList<Route> All { get; } =
    [
        new("water/levels", SixLevels),
        new("water/large", Large) { Save = new() { [Progress.LevelKey] = 310 } },
        new("water/undo", Undo) { Save = new() { [Progress.LevelKey] = 120 } },
        new("water/shop", Shop) { Save = new() { [Progress.LevelKey] = 4, [Progress.CoinsKey] = Savings } },
        new("water/menu", Menu),
        new("water/memory", Memory),
    ];

    private static LevelManager Board => LevelManager.Instance;

    /// <summary>From the puzzle's scene, just loaded, through one level and back to the hub.</summary>
    public static void PlayLevel(Player player)
    {
        Win(player);
        GoHome(player);
    }

    /// <summary>From the memory match's scene, just loaded, through one deal and back to the hub.</summary>
    public static void PlayMemory(Player player)
    {
        player.Tick();
        // The count of loads is kept from the start, as a new deal shows itself as one more load
        // of a scene.
        var (game, deal) = (player.Await<SceneController>(), Stage.Loads);
        var cards = Stage.All<MemoryCard>().ToList();
        player.Chapter("mismatch");
        player.Tap(cards[0]);
        // The partner is the first card with another id, so the two can never match and must both
        // be turned back after the wait.
        player.Tap(cards.First(card => card.id != cards[0].id));
        player.Wait(0.6f);
        player.Check(cards.TrueForAll(card => card.cardBack.Active), "a mismatch stays open");

        player.Repeat("four pairs", () => game.isVictoryAchieved, TurnPair);
        player.CheckEqual("Well done!", game.scoreLabel.Text, "the score line");
        player.Repeat("ten pairs", () => game.TaskParticles.Active, TurnPair);
        player.Chapter("finale");
        player.Until(() => Stage.Loads > deal, "a new deal");
        player.Wait(0.2f);
        player.Check(Store.GetFloat(SceneController.BestTimeKey) > 0, "no best time is stored");
        GoHome(player);

        void TurnPair()
        {
            player.Until(() => game.canReveal, "the cards to turn back");
            // Leaves out pairs that lie open and takes the one with the fewest cards still closed.
            // A pair with one card open counts 1 and goes before an untouched pair with 2. At
            // least one closed card must be left, or there is no pair to take.
            var pair = cards.GroupBy(card => card.id).Where(both => both.Any(card => card.cardBack.Active))
                .MinBy(both => both.Count(card => card.cardBack.Active))!;
            // The filter looks at each card as it is reached, so a card already open is not
            // tapped.
            foreach (var card in pair.Where(card => card.cardBack.Active))
            {
                player.Tap(card);
            }

            player.Wait(0.3f);
        }
    }

    /// <summary>
    /// Starts at the level menu, and the button's name and the scene have to fit each other, since
    /// the wait is for that scene alone.
    /// </summary>
    private static void Open(Player player, string button, string scene)
    {
        player.OpenHospital();
        player.UntilHubOpen();
        player.PickGame(button);
        player.UntilScene(scene);
        player.Wait(0.7f);
        player.Arrive();
    }

    private static void GoHome(Player player)
    {
        player.ClickOnce("Home");
        player.UntilScene(SceneNames.Reception);
    }

    /// <summary>Wins the level on the board and takes its award. Returns what the meter showed.</summary>
    private static string Win(Player player)
    {
        // Taken before the first pour, because the win changes both.
        var (completed, balance) = (Progress.LevelsCompleted, Progress.Balance);
        player.Sort($"level {completed + 1}");
        player.Repeat("award", () => Stage.Find("Continue") is not null, () => player.Wait(0.3f));
        player.Wait(0.5f);

        // Award and meter are read while the panel is up, before Continue leads on to the next
        // level. With a balance of 100 and an award of 20, the check below wants 120.
        var (award, meter) = (int.Parse(LevelCompletePanel.instance.countinueCoinText.Text), Board.fillAmountText.Text);
        player.Chapter("next level");
        player.Click("Continue");
        player.Wait(0.7f);
        player.CheckEqual(completed + 1, Progress.LevelsCompleted, "the count of levels");
        player.CheckEqual(balance + award, Progress.Balance, "the balance");
        return meter;
    }

    private static void SixLevels(Player player)
    {
        Open(player, "Sort", SceneNames.WaterSort);
        player.Await("Tutorial");
        // The meter gains a fifth with each win, is full after the fifth and starts over with the
        // sixth.
        foreach (var meter in new[] { "20%", "40%", "60%", "80%", "100%", "20%" })
        {
            player.CheckEqual(meter, Win(player), "the meter");
            player.Check(Stage.Find("Tutorial") is null, "the instruction outlasts the first level");
        }

        GoHome(player);
    }

    private static void Large(Player player)
    {
        Open(player, "Sort", SceneNames.WaterSort);
        // Holds for the level that the route's Save starts at, so a change to one needs a look at
        // the other.
        player.CheckEqual(12, Board.Holders.Count, "the number of bottles");
        Win(player);
    }

    private static void Undo(Player player)
    {
        Open(player, "Sort", SceneNames.WaterSort);
        player.Check(!player.CanReach(Board.undoButton), "there is something to undo before the first pour");
        var boards = new Stack<string>();
        // Four pours, matching the four boards taken back below; the board is noted before each so
        // that the latest is on top of the stack.
        foreach (var (from, to) in PuzzleMoves.Read().Solve()!.Take(4))
        {
            boards.Push(PuzzleMoves.Read().ToString());
            player.Chapter("taps");
            player.StartPour(from, to);
            player.Chapter("pour");
            player.UntilBoardRests();
        }

        player.Chapter("undo");
        var expected = PuzzleMoves.Read().ToString();
        // The charges expected after each click. A click that ends at 3 only fills them up and
        // leaves the board alone; the others take back one pour. So the clicks for 2, 1, 0 and the
        // last 2 pop the four boards, and the final one is the board as it was dealt.
        foreach (var charges in new[] { 3, 2, 1, 0, 3, 2 })
        {
            player.ClickOnce("Undo");
            expected = charges == 3 ? expected : boards.Pop();
            player.CheckEqual(expected, PuzzleMoves.Read().ToString(), "the board");
            player.CheckEqual(charges, Progress.UndoCharges, "the number of charges");
        }

        player.Chapter("exit dialog");
        player.HoldKey(Key.Escape);
        player.Wait(1);
        player.Click("No");
        Win(player);
    }

    private static void Shop(Player player)
    {
        Open(player, "Sort", SceneNames.WaterSort);
        OpenShop(player);
        Buy(player, "Bottles");
        Buy(player, "Themes");
        player.Chapter("too few coins");
        player.Click("Buy Themes");
        player.Await("Not Enough Coins");
        player.Until(() => Stage.Find("Not Enough Coins") is null, "the note to go");
        // Two purchases have been paid for, and the refused third must have cost nothing.
        player.CheckEqual(Savings - 2 * ShopCoinsSystem.Price, Progress.Balance, "the balance");

        // PickPrize opens no tab itself, so the right list has to be on show. Here the Themes tab
        // is still open from the purchase.
        PickPrize(player, Progress.Themes);
        OpenShop(player);
        PickPrize(player, Progress.Skins);
        OpenShop(player);
        player.Click("Close Shop");
        player.Await("Board");
        Win(player);
    }

    private static void OpenShop(Player player)
    {
        player.Chapter("shop");
        player.Click("Shop");
        player.Await("Buy Bottles");
        player.Wait(0.4f);
    }

    private static void Buy(Player player, string list)
    {
        player.Click($"{list} Tab");
        player.Wait(0.4f);
        player.Click($"Buy {list}");
        player.Repeat("sweep", () => Stage.Find("Reveal") is not null, () => player.Wait(0.5f));
        player.Chapter("prize");
        player.Wait(1);
        player.Click("Continue");
        player.Wait(1);
    }

    private static void PickPrize(Player player, Collection items)
    {
        player.Chapter("pick");
        // Item 0 is left out of the search. Single insists on exactly one other owned item, so
        // this works only after one purchase from the collection. Names count from 1: prize 3 is
        // clicked as number 4.
        var prize = Enumerable.Range(1, items.Count - 1).Single(items.IsOwned);
        player.ClickOnce($"{items.Prefix}_{prize + 1}");
        player.Wait(0.7f);
        player.CheckEqual(prize, items.Selected, $"the {items.Prefix} in use");
    }

    private static void Menu(Player player)
    {
        Open(player, "Puzzles", SceneNames.WaterSortMenu);
        player.Tolerate("Level List : 100");
        player.Chapter("groups");
        player.Click("Levels");
        player.Wait(0.6f);
        player.Chapter("levels");
        player.ClickOnce("Hard");
        player.Wait(0.6f);
        player.Click("Tile 30");
        // A locked tile must do nothing, so the menu is still the scene after the click.
        player.CheckEqual(SceneNames.WaterSortMenu, Stage.Name, "the scene after a locked tile");
        player.Click("Close Levels");
        player.ClickOnce("Easy");
        player.CheckEqual(100, Stage.All<LevelTileUI>().Count(), "the number of tiles");
        player.Wait(0.6f);
        player.ClickOnce("Tile 1");
        player.UntilScene(SceneNames.WaterSort);
        PlayLevel(player);

        player.UntilHubOpen();
        player.PickGame("Puzzles");
        player.ClickOnce("Next Level");
        player.UntilScene(SceneNames.WaterSort);
        // PlayLevel has won level 1 by now, so the menu's Next Level has to open number 2.
        player.CheckEqual(2, Board.Level.no, "the level");
    }

    private static void Memory(Player player)
    {
        Open(player, "Memory", SceneNames.MemoryMatch);
        PlayMemory(player);
    }
}
