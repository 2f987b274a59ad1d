/*
 * Follows one ShowHidable panel through showing and hiding, with a companion object that must
 * appear and vanish along with it.
 */
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class PanelTests
{
    [Fact]
    public void APanelReportsItsShowingOnceTheClipHasPlayedAndHidesAtOnceWithoutOne()
    {
        var (panel, finished) = (new ShowHidable(), 0);
        using var player = Player.In(scene =>
        {
            scene.Add("Panel").Hidden().AttachFading(panel);
            panel.dependObjects.Add(scene.Add("Companion").Hidden());
        });

        panel.Show(completed: () => finished++);
        player.Wait(0.1f);
        // The companion is already active while the clip runs, but the callback has not been
        // called yet.
        Assert.Equal((ShowState.ShowAnimation, 0, true), (panel.CurrentShowState, finished, panel.dependObjects[0].Active));
        // A second Show during the clip throws, and the count of 1 below proves that it leaves the
        // first showing intact.
        Assert.Throws<InvalidOperationException>(() => panel.Show());
        player.Wait(0.3f);
        Assert.Equal((ShowState.Show, 1), (panel.CurrentShowState, finished));

        // Without animation the callback runs inside the call, so the count is 2 with no wait in
        // between.
        panel.Hide(animate: false, () => finished++);
        Assert.Equal((false, 2, false), (panel.Showing, finished, panel.dependObjects[0].Active));
        Assert.Throws<InvalidOperationException>(panel.Exit);
    }
}
