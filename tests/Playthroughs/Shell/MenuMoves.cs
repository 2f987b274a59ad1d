using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;

namespace CalmClinic.Playthroughs.Shell;

/// <summary>The ways from a fresh start to a level, which every area's routes begin with.</summary>
public static class MenuMoves
{
    extension(Player player)
    {
        /// <summary>Goes to the level menu: past the title, out of the intro if it plays, and clear of the first-visit hint.</summary>
        public void ReachMenu()
        {
            player.Until(() => Stage.Name != SceneNames.StartUp, "the title to end");
            player.Tick();
            if (Stage.Name == SceneNames.Intro)
            {
                player.ClickOnce("Home");
            }

            player.UntilScene(SceneNames.MainMenu);
            player.Tick();
            if (Stage.Find("Hint Shade") is not null)
            {
                player.Tap(Spot.Pixel(600, 400));
            }
        }

        /// <summary>Opens a treatment from the menu, and returns as its scene loads.</summary>
        public void OpenLevel(SceneName kind, int levelNo = 0)
        {
            player.ReachMenu();
            player.ClickOnce(player.Await<Level_Information>(level => level.levelName == kind && level.levelNo == levelNo).Owner);
            player.UntilScene(UiManager_MainMenu.SceneOf(kind)!);
        }

        /// <summary>Opens "Lip Art", "Eye Art", "Nail Art", "Dress Up" or "Salon &amp; Spa" from the make-up tab.</summary>
        public void OpenMakeUp(string title)
        {
            player.ReachMenu();
            player.Click("Make-up");
            player.ClickOnce(title);
            player.Until(() => Stage.Name != SceneNames.MainMenu, $"{title} to open");
        }

        /// <summary>Goes to the hub, which is still behind its loading overlay on return.</summary>
        public void OpenHospital()
        {
            player.ReachMenu();
            player.ClickOnce("Hospital");
            player.UntilScene(SceneNames.Reception);
        }

        /// <summary>Waits out the card that stands in for a rewarded video, or closes it early for no reward.</summary>
        public void WatchAdvert(bool toTheEnd = true)
        {
            var card = player.Await("Advert Card");
            player.Wait(1);
            if (!toTheEnd)
            {
                player.ClickOnce(card.Child("Close"));
            }

            player.Until(() => !card.IsShown, "the advert to end");
            player.Wait(0.1f);
        }
    }
}
