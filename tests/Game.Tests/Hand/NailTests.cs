/*
 * Checks the nail levels: level 6 for cutting and scraping, level 7 for polish and accessories.
 * Tests open a level through HandFixture and use either the player's clicks and drags or direct
 * calls to the controllers, then read tints, painted pixels and active objects. In level 7 the
 * Done button divides polishing from accessories, so a colour has to be chosen first.
 */
using CalmClinic.Game.Hand;
using CalmClinic.Game.Hand.Nails;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Playthroughs.Hand;

namespace CalmClinic.Game.Tests.Hand;

public sealed class NailTests
{
    [Fact]
    public void DoneAppearsWithAColourAndCannotBeBroughtBackByAnother()
    {
        using var player = HandFixture.Open(7);
        var colours = player.Await("Polishes");
        var (polish, done) = (NailPolishController_HandASMR.Instance, UIManager_HandASMR.instance.nailPaintDoneButton);
        // No polish has this index, so the call must not count as a choice and Done stays hidden.
        polish.ChangeColor(99);
        Assert.False(done.Active);

        player.Click(colours.Child("Choice 1"));
        player.Click(done);
        player.Click(colours.Child("Choice 2"));

        // The click on the second colour comes after Done. It neither brings the button back nor
        // replaces the first colour's tint.
        Assert.False(done.Active);
        Assert.Equal(NailView.Polishes[1], polish.UpSide.Visual.Tint);
    }

    [Fact]
    public void TheCutterClipsANailWithItsClipHeldAtTheStart()
    {
        using var player = HandFixture.Open(6);
        var cutter = player.Await<NailCutterController_HandASMR>();
        player.TakeFromTray<NailCutterController_HandASMR>("take the cutter", () => cutter.Owner.Parent != cutter.Tray);
        // The cutter is brought to nails until one reports that it lies there. The tap below has
        // to go to that same nail.
        player.Repeat("place it", () => Stage.All<NailInformation_HandASMR>().Any(nail => nail.isTriggerd), () => player.Bring(cutter, "Nail"));
        player.Release();
        player.Wait(0.5f);

        player.Tap(Stage.All<NailInformation_HandASMR>().First(nail => nail.isTriggerd));
        player.Wait(0.4f);

        // After the clip the animator stays enabled but at speed 0, so it holds its pose and does
        // not run on.
        Assert.Equal((1, true, 0f), (cutter.NailsCounter, cutter.Owner.Animator.Enabled, cutter.Owner.Animator.Speed));
    }

    [Fact]
    public void AScraperThatLiesStillOnANailScrapesItClean()
    {
        using var player = HandFixture.Open(6);
        // Scraping follows cutting in the same level, so the nails have to be cut and torn off
        // before the scraper is free.
        NailMoves.CutAndTearOff(player);
        var scraper = player.Await<NailscrapperController_HandASMR>(scraper => scraper.canDrag);
        var nail = HandMoves.Open("Nail").First();

        player.Bring(scraper, nail);
        // There is no rubbing here: the scraper is left where it was brought, and time alone has
        // to finish the nail.
        player.Until(() => !nail.Enabled, "the nail to be clean");
    }

    [Fact]
    public void PaintLandsUnderThePointerAfterTheCameraHasMoved()
    {
        using var player = HandFixture.Open(7);
        player.Await("Polishes");
        var polish = NailPolishController_HandASMR.Instance;
        var nail = polish._nailPainter[2];
        player.Wait(0.2f);
        // Shifts the camera after the nails are set up, so a pointer mapped with the earlier
        // camera position would paint beside the nail.
        Camera.Main.Owner.Position += new Vector2(1.2f, 0.6f);

        player.Press(polish.Owner.Position);
        player.MoveTo(nail.Owner.ToWorld(nail.OriginalSprite!.Bounds.Centre));

        var coat = nail.MaskedSprite!;
        // Paint lies at the middle of the coat, where the pointer went, and not near its edge.
        // That tells a local stroke from a fully filled nail.
        Assert.Equal(1, coat[coat.Width / 2, coat.Height / 2].A);
        Assert.Equal(0, coat[coat.Width / 2, coat.Height - 2].A);
    }

    [Fact]
    public void PolishLeftShortFailsTheRouteAsTheBrushLeavesBeforeTheAccessoriesOfTheSameActivity()
    {
        using var player = HandFixture.Open(7);
        // Makes the player check the state as each step ends, which is what turns the unfinished
        // polish into a failure.
        player.LooksAtStepEnds = true;
        var colours = player.Await("Polishes");
        var nail = NailPolishController_HandASMR.Instance._nailPainter[0];
        player.Click(colours.Child("Choice 0"));
        player.Press(NailPolishController_HandASMR.Instance.Owner.Position);
        player.MoveTo(nail.Owner.ToWorld(new(0, 0.2f)));
        player.Release();

        player.Click("Done");
        // The exception is expected while time passes, not at the click on Done, so the wait is
        // what gets recorded.
        var failure = Assert.IsType<RouteFailure>(Record.Exception(() => player.Wait(1.5f)));

        Assert.Contains("polish left: Nail 1 of 5 painted over", failure.Message);
        // Only the first nail was touched, so the message has to report the second at 0 %.
        Assert.Contains("Nail 2 of 5 painted over 0 %", failure.Message);
    }

    [Fact]
    public void OneAccessoryOfAKindIsWornAtATime()
    {
        using var player = HandFixture.Open(7);
        player.Click("Choice 0");
        player.Click("Done");
        var strip = player.Await("Bracelets");
        player.Click(strip.Child("Choice 1"));
        player.Click(strip.Child("Choice 4"));
        var accessories = AccessorieController_HandASMR.instance;
        // Called directly, past the buttons. The bracelet at index 4 has to remain the only active
        // one, so it has replaced choice 1 and this call changes nothing.
        accessories.BraceletSelectIndex(5);

        Assert.Equal([accessories.bracelets[4]], accessories.bracelets.Where(bracelet => bracelet.Active));
    }
}
