namespace CalmClinic.Game.Common.Sounds;

/// <summary>The builder's words for sound. What they add obeys the settings switches.</summary>
public static class SoundLayout
{
    extension(SceneObject item)
    {
        /// <summary>Gives the object a speaker for an effect.</summary>
        public Speaker AddSpeaker(SoundClip? clip = null, bool loop = false, bool playsWhenShown = false, float volume = 1) =>
            item.Attach(new Speaker(clip)
            {
                Group = Mixer.Main.Group(MixerGroups.Effects),
                Loop = loop,
                PlaysWhenShown = playsWhenShown,
                Volume = volume,
            });

        /// <summary>Gives a scene that has no bank with music a tune of its own.</summary>
        public SceneObject AddMusic(SoundClip tune) => item.Add("Music").With(new SoundBank(Sound.Tune(tune)));
    }

    /// <summary>Plays an effect that needs neither a name nor stopping. It ends with the scene.</summary>
    public static void Play(this SoundClip clip, float volume = 1) =>
        (Stage.Root.Find<Speaker>() ?? Stage.Root.AddSpeaker()).PlayOnce(clip, volume);
}
