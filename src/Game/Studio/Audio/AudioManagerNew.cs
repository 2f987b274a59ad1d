using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>The studio's sounds, cheers, celebration particles and vibration. The first one made lasts the whole game.</summary>
public sealed class AudioManagerNew(IEnumerable<SoundNew> sounds) : SoundBank(sounds.Select(sound => sound.ToSound())), IStudioSound
{
    public static AudioManagerNew instance => Live<AudioManagerNew>.Required;

    public bool isVibrationActive { get; set; } = true;

    public required IReadOnlyList<SoundClip> cheerSounds { get; init; }

    public required Speaker cheerSource { get; init; }

    public required Emitter hit { get; init; }

    public required Emitter stage1 { get; init; }

    public required Emitter stage2 { get; init; }

    public required Emitter starPart { get; init; }

    public required Emitter magicPart { get; init; }

    public required Emitter finalStarPart { get; init; }

    public required IReadOnlyList<Emitter> finalPoper { get; init; }

    public required SceneObject heartPart { get; init; }

    /// <summary>Unlike other players, this one does not restart a sound that is still playing.</summary>
    public new void Play(string name) => PlayIfSilent(name);

    public void PlaySingleShot(string name) => PlayOnce(name);

    /// <summary>Cheers whether or not the named sounds are muted.</summary>
    public void PlayCheerSound()
    {
        cheerSource.Clip = Dice.Pick(cheerSounds);
        cheerSource.Play();
    }

    /// <summary>Plays the particles, by default <see cref="hit"/>, at the object.</summary>
    public void SetParticlePosition(SceneObject posObj, Emitter? tempPS = null)
    {
        var particles = tempPS ?? hit;
        particles.Owner.Position = posObj.Position;
        particles.Play();
    }

    public void PlayFinalParticles() => Dice.Pick(finalPoper).Play();

    public void PlayHeartpart()
    {
        foreach (var heart in heartPart.Children)
        {
            heart.Get<Emitter>().Play();
        }
    }

    public void VibrationHandler()
    {
        if (isVibrationActive)
        {
            Platform.Haptics.Pulse(HapticStrength.Plain);
        }
    }

    /// <summary>Record 0 is an ambience that plays beside the scene's tune, so it never takes that tune's place.</summary>
    public override void FeatureMusic()
    {
    }

    protected override void OnCreated()
    {
        if (BecomePersistent(this))
        {
            Live<IStudioSound>.Current = this;
            base.OnCreated();
        }
    }
}
