using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Playthroughs.Shell;

/// <summary>What a player does in the hub.</summary>
public static class HubMoves
{
    extension(Player player)
    {
        /// <summary>Waits for the hub to load and its overlay to lift.</summary>
        public void UntilHubOpen()
        {
            player.UntilScene(SceneNames.Reception);
            player.Tick();
            player.Until(() => !LoadingCanvas.Instance.loadingPanel.Active, "the hub's overlay to lift");
        }

        /// <summary>Picks "Ghost", "Memory", "Sort" or "Puzzles" from the board of games.</summary>
        public void PickGame(string title)
        {
            player.ClickOnce("Games");
            player.Wait(0.4f);
            player.ClickOnce(title);
        }

        /// <summary>Fills in the whole form, without saving it.</summary>
        public void FillInForm(string name)
        {
            player.Click("Name");
            player.Type(name);
            player.Click("Age");
            player.Type("27");
            player.Click("AB+");
        }

        /// <summary>Opens an item of the shop and buys one of its looks.</summary>
        public void BuyDecoration(string title, int variant)
        {
            player.ClickOnce($"Decor{title}");
            var panel = player.Await($"{title} Panel");
            player.Wait(0.8f);
            player.ClickOnce(panel.Child(variant).Child("Buy"));
            player.Wait(0.4f);
        }

        /// <summary>Presses the token machine and waits for its receipt.</summary>
        public SceneObject PrintReceipt()
        {
            player.Until(() => Stage.All<TreatmentInformation>().Any(tile => tile.Enabled), "the token machine");
            player.Click("Print");
            return player.Await("Receipt");
        }
    }
}
