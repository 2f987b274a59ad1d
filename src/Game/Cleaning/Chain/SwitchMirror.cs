using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Sets the pause panel's switches, each time it opens, to what is really on: other scenes and panels change that too.</summary>
public sealed class SwitchMirror(CareManager manager) : Component
{
    protected override void OnEnabled()
    {
        manager.soundonbtn.Sprite = manager.soundSprite[AudioManager.instance.MusicSource.IsPlaying ? 0 : 1];
        manager.musiconbtn.Sprite = manager.musicSprite[AudioManager.instance.isSoundMute ? 0 : 1];
    }
}
