using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.WaterSort;

/// <summary>The puzzle's sound player. It outlasts the scene, so the music runs on from level to level.</summary>
public sealed class AudioManagerWaterSort() : SoundBank(PuzzleSounds.All.Select(record => record.ToSound()))
{
    public static AudioManagerWaterSort instance => Live<AudioManagerWaterSort>.Required;

    public static void Click() => instance.Play(PuzzleSounds.ButtonClick);

    protected override void OnCreated()
    {
        if (BecomePersistent(this))
        {
            base.OnCreated();
        }
    }
}
