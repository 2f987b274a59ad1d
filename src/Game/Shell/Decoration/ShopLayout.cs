/*
 * Builds the shop from DecorCatalog. For each decoration AddItem creates a panel of variant cards
 * and a figure in the reception, and joins them with a HospitalDecorManager. The items keep the
 * catalogue's order, with the wallpaper first, which TourLayout relies on. Cards are built in a
 * fixed child order, because DecorationUpgradeDetails finds their parts by index.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Lays out the decorations in the reception, and the shop's canvas with a panel of variants for each.</summary>
public static class ShopLayout
{
    private const float PanelY = -492;
    /// <summary>
    /// FirstPrice uses this too, so the tour's pointing hand follows a change of spacing.
    /// </summary>
    private const float CardPitch = 212;

    /// <summary>The room's own picture lies between the wallpaper and all the rest, which overlap in this order.</summary>
    private static readonly string[] BackToFront = ["Rug", "Picture", "Clock", "Lamp", "Aquarium", "Sofa", "Table", "Plant"];

    /// <summary>Where the first variant's price button is on the canvas.</summary>
    public static Vector2 FirstPrice => new(-CardPitch, PanelY - 66);

    public static Shop Add(SceneObject scene, SceneObject reception)
    {
        var canvas = reception.AddCanvas("Shop Canvas").Hidden();
        canvas.AddPlate("Makeovers unlock new decorations", new(0, -584), 640);
        var panels = canvas.Add("Panels").Ordered(1);
        // The list is made at once because AddItem adds objects to the scene; a lazy query would
        // add them again on each pass.
        var items = DecorCatalog.All.Select(item => AddItem(reception, panels, item)).ToList();

        // Chosen once, at layout, from what the store holds at that moment.
        var advice = DecorCatalog.All.Any(item => item.IsInRoom)
            ? "Tap a decoration\nto change its look."
            : "Go back and tap the ?\nfor your first wallpaper.";
        var hint = canvas.Add("Shop Hint").Hidden();
        hint.With(new TutorialHospitalDecor(AddNotice(hint, advice, Kit.Art["gift"]).At(0, -440)));
        var tooFewCoins = AddNotice(canvas, "Not enough coins.\nMakeovers earn more!", Kit.Art["coin"]).Named("No Enough Coins")
            .At(0, -220);
        // Order 2 puts the notice in front of the panels, which have order 1.
        var host = scene.Add("Decorations").With(new HospitalDecorationGlobalManager(items, canvas, tooFewCoins.Ordered(2)));
        var unlocks = host.Attach(new UnlockHospitalItem([.. items.Select(item => item.Owner)]));
        return new Shop(canvas, canvas.AddBackButton().Hidden(), hint, items, unlocks);
    }

    private static HospitalDecorManager AddItem(SceneObject reception, SceneObject panels, DecorItem item)
    {
        var panel = panels.AddPanel(708, 290).Named($"{item.Title} Panel").At(0, PanelY).Hidden().Popping();
        // Prices and previews are looked up by the variant's index, so an item needs at least as
        // many of both as it has variants.
        var variants = item.Variants.Select((sprite, i) => AddVariant(panel, i, sprite, item.Prices[i], item.Previews[i])).ToList();
        var close = panel.AddRoundButton(Icon.Close, Tone.Coral, 80).Anchored(Anchor.TopRight, -48, 14);
        panel.AddPlate(item.Title, new(0, 156));

        // The wallpaper isn't in the list, so its index of -1 puts it at depth -1. The others
        // start at 1, from the rug at 0 + 1 to the plant at 7 + 1 = 8, which leaves 0 free.
        var depth = Array.IndexOf(BackToFront, item.Title);
        // The figure takes the item's stored key as its name, and HospitalDecorManager looks up
        // that name to see whether it is unlocked.
        var figure = reception.Add(item.Picture, item.Name).On(SortingLayer.Background, depth < 0 ? -1 : depth + 1);
        // Stays invisible until the manager's first frame has read the store.
        figure.Visual.Enabled = false;
        var manager = figure.Attach(new HospitalDecorManager(panel, close.Button, [new DecorDetails(variants)]));
        manager.Bought += () => Particles.Stars.BurstAt(figure.Position);
        return manager;
    }

    private static DecorationUpgradeDetails AddVariant(SceneObject panel, int index, Sprite sprite, int price, Sprite preview)
    {
        // Centres the cards on the middle one: indexes 0, 1 and 2 land at -212, 0 and 212.
        var card = panel.AddCardButton(null, 204, 224).Named($"Variant {index}").At((index - 1) * CardPitch, 0);
        card.Child(0).At(0, 38).Widget.Size = new(168, 116);
        // Must remain the card's second child, with the price heading as its own first child: that
        // is where selectionButton and coinsText look. The heading is empty until
        // HospitalDecorManager fills in the price.
        var buy = card.AddImage(Kit.Pill(Tone.Gold), 210, 94).Named("Buy").At(0, -62).Scaled(0.8f).OnClick();
        buy.AddHeading("", 42, Tone.Gold, 110).At(26, 6);
        buy.AddImage(Kit.Art["coin"], 52, 52).At(-52, 6);

        var variant = new DecorationUpgradeDetails(sprite, price, preview, card);
        // The extra text and ring are added after the button, so the indexes of the earlier
        // children don't shift.
        card.With(new VariantCard(variant, card.AddText("", 30, 170, bold: true).At(0, -58).Label, card.AddChosenRing()));
        return variant;
    }

    private static SceneObject AddNotice(SceneObject parent, string text, Sprite picture)
    {
        var notice = parent.AddCard(540, 140).Hidden().Popping();
        notice.AddImage(picture, 80, 80).At(-200, 4);
        notice.AddText(text, 30, 390, 100, bold: true).At(46, 4);
        return notice;
    }
}
