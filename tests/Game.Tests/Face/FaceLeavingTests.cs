/*
 * Leaves a face level for the menu in the middle of a step, then plays the same level to its end.
 * Nothing of the broken-off step may go on sounding, count as progress or hinder the second visit.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Menu;
using CalmClinic.Playthroughs.Face;
using CalmClinic.Playthroughs.Shell;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Tests.Face;

public class FaceLeavingTests
{
    private const int LevelsFinished = 16;

    [Theory]
    [InlineData(4)] // Zoomed in on a chicken pop.
    [InlineData(5)] // While the glue runs, with its looping sound.
    public void HomeInMidStepLeavesNothingBehindAndTheLevelStartsAfresh(int level)
    {
        using var player = new Player(SceneTable.Catalog, save: new() { ["Level"] = LevelsFinished });
        player.OpenLevel(SceneName.Face_ASMR, level);
        player.Wait(1);
        player.Carry(level == 4 ? HoleTool.Tool : gameManager.faceActivities.faceInjuryActivityData.repairGlueData.repairGlueTool);
        player.Release();
        player.Wait(0.2f);
        // Taken before leaving, so that the old scene's sources can still be asked afterwards.
        var sounds = Sounds.otherAudioSourceData;
        // Makes sure the step is really under way: the camera is zoomed in or the glue's loop is
        // playing.
        Assert.True(Camera.Main.Size < Camera.StandardSize
            || sounds.Single(data => data.id == SoundIds.ToothPasteLoop).audioSource.IsPlaying);

        player.ClickOnce("Home");
        player.UntilScene(SceneNames.MainMenu);
        // Eight seconds give delayed calls of the old scene time to show themselves.
        player.Wait(8);

        Assert.DoesNotContain(sounds, data => data.audioSource.IsPlaying);
        Assert.Equal(LevelsFinished, Store.GetInt("Level"));
        player.OpenLevel(SceneName.Face_ASMR, level);
        player.PlayFaceLevel();
    }
}
