/*
 * Runs two screen-capture paths in a simulated game and checks single pixels of the results. One
 * test tints a red patient between calls, so the colour tells which moment each finish-panel
 * picture holds. The other draws a rectangle, some of its colours translucent, and reads colour
 * and alpha back from the picture.
 */
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.Tests.Shell;

public sealed class CaptureTests
{
    [Fact]
    public void TheFinishPanelShowsWhatWasTakenAndSkipsWhatWasNot()
    {
        using var player = Player.In(scene =>
        {
            var panel = FinishPanel.Add(scene.AddCanvas());
            scene.With(new ScreenShotManagerNew
            {
                cam = scene.AddCamera(),
                finishPanelImageBefore = panel.Before,
                finishPanelImageAfter = panel.After,
            });
            scene.AddWorldCanvas().AddRect("#FF0000", 200, 200).Named("Patient");
        });
        var (captures, patient) = (ScreenShotManagerNew.instance, player.Await("Patient"));

        captures.TakeScreeShotBefore();
        patient.Tinted("#00FF00");
        captures.UpdateFinishPanel();
        // Green was on screen for this update but no after-picture had been taken, so the image
        // must stay without a sprite instead of showing the current screen.
        Assert.Null(captures.finishPanelImageAfter!.Sprite);

        patient.Tinted("#0000FF");
        captures.TakeScreenShotAfter();
        captures.UpdateFinishPanel();
        Assert.Equal("#FF0000", captures.finishPanelImageBefore!.Sprite!.Texture![360, 640]);
        Assert.Equal("#0000FF", captures.finishPanelImageAfter.Sprite!.Texture![360, 640]);
        Assert.Equal("#0000FF", ScreenShotManager.ReadScreen()[360, 640]);
    }

    [Theory]
    [InlineData("#3366CCFF")]
    [InlineData("#FF000080")]
    [InlineData("#00000000")]
    public void TwoPassesRecoverAPixelsColourAndAlphaInThePictureTheyReplace(string colour)
    {
        using var player = Player.In(scene => scene.AddCamera().Owner.AddWorldCanvas().AddRect(colour));
        var picture = new Texture(1, 1);
        CaptureScreenshot.CaptureTransparentScreenshot(Camera.Main, 9, 16, "unused.png", ref picture);
        // The texture passed in is 1 by 1, so the middle point 4, 8 is there to read only once the
        // ref holds the new 9 by 16 picture.
        var pixel = picture![4, 8];
        Assert.True(Vector4.Distance(Colour.Parse(colour).ToVector(), pixel.ToVector()) < 0.01f, $"{pixel}");
    }
}
