using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Utilities;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Salon;

namespace CalmClinic.Game.Studio.Running;

/// <summary>Greets the player in every studio scene, and holds the roads out of it.</summary>
public sealed class LoadScene : Component
{
    private const float QuietMusic = 0.3f;

    public int randomInd { get; private set; }

    /// <summary>Opens the scene by way of the loading scene.</summary>
    public void LoadingScreenActivate(int ind)
    {
        MainMenuWaterSort.selectionActive |= ind == StudioScenes.Return;
        if (Stage.Index == StudioScenes.Makeup)
        {
            CarriedLips.Find()?.KeepAcrossScenes();
        }

        AudioManagerNew.instance.Play(StudioSounds.Click);
        LoadingScreen._sceneIndex = ind;
        Stage.Load(StudioScenes.Loading);
    }

    public void LoadNewScene(string sceneName) => Stage.Load(sceneName);

    public void EnterSpa() => LoadNewScene(StudioScenes.SpaSelectionName);

    /// <summary>Leaves a marker for the loading scene, and loads nothing.</summary>
    public void EnterSpaScene(string ind) => LoadingScreen.sceneName = ind;

    public void HomeBtnShowAd()
    {
        LoadingScreen.canShowAd = true;
        GlobalScript.IsReadyToShowAD = true;
        LoadNewScene(SceneNames.MainMenu);
    }

    protected override void OnFirstFrame()
    {
        var audio = AudioManagerNew.instance;
        audio.MusicSource.Volume = Stage.Index == 0 ? 1 : QuietMusic;
        randomInd = Dice.Between(1, 100);
        var odd = int.IsOddInteger(randomInd);
        (odd ? audio.stage2 : audio.stage1).Play();
        audio.Play(odd ? StudioSounds.Effect2 : StudioSounds.Effect1);
    }
}
