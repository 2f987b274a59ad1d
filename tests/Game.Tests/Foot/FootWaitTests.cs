/*
 * Runs each delayed effect twice, once with its component left alone and once with the component
 * destroyed during the wait. Each test starts the delay, hands the component to WaitOut and
 * expects the effect exactly when ownerStays is true. The true case matters as much as the false
 * one, since it proves that the effect does come within the wait.
 */
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Blackheads;
using CalmClinic.Game.FootGhost.Foot.Glass;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Playthroughs.Foot;
using static CalmClinic.Game.Tests.Foot.FootFixture;

namespace CalmClinic.Game.Tests.Foot;

/// <summary>What follows a wait happens only if its owner is still there.</summary>
public sealed class FootWaitTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedCaptureFillsThePanel(bool ownerStays)
    {
        using var player = Start(0);
        var pictures = ScreenShotManagerNewFootASMR.instance;

        pictures.OnButtonClickShowScreenShot();
        WaitOut(player, pictures, ownerStays);

        Assert.Equal(ownerStays, pictures.finishPanelImageAfter!.Sprite?.Texture == pictures.screenShotTextureAfter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePluckerTakesThePressedPlug(bool ownerStays)
    {
        using var player = StartAt(3, 1);
        var remover = player.Running<BlackHeadRemoval_FootASMR>();
        player.Bring(remover, "Worms");
        // The press is never released, so the hold lasts until the plug is out and on through the
        // wait.
        player.Press(Vector2.Zero);
        player.Until(() => remover.pluckerTool.IsShown, "the plug to come out");

        WaitOut(player, remover, ownerStays);

        Assert.Equal(ownerStays, player.Heard.Contains(FootSounds.BlackheadPlucked.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrayBringsTheTissueBoxAfterTheCream(bool ownerStays)
    {
        using var player = StartAt(3, 2);
        player.Tweeze<GlassPluckingController_FootASMR>("glass", "Glass");
        var tube = player.Running<TubeController_FootASMR>();
        player.Click(tube.Owner);

        // Ending the activity directly starts the tray's wait without any cream being spread.
        tube.ActivityEnd();
        WaitOut(player, tube, ownerStays);

        Assert.Equal(ownerStays, tube.Tray.Child(^1).IsShown);
    }

    /// <summary>
    /// Destroys only the component, if asked to, and then waits four seconds, which must be longer
    /// than the delay under test.
    /// </summary>
    private static void WaitOut(Player player, Component owner, bool ownerStays)
    {
        if (!ownerStays)
        {
            owner.Destroy();
        }

        player.Wait(4);
    }
}
