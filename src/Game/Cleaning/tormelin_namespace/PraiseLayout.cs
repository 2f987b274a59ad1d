using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>Lays out the voices, clicks and bursts that <see cref="tormelin"/> finds by name, and the steps' own bursts.</summary>
public static class PraiseLayout
{
    private const float ClickPitchStep = 0.025f;

    extension(SceneObject scene)
    {
        public void AddPraise()
        {
            var props = scene.Add("Praise");
            foreach (var (i, name) in tormelin.VoiceNames.Index())
            {
                props.Add(name).AddSpeaker(RewardSounds.Praise[i % RewardSounds.Praise.Count]);
            }

            foreach (var (i, name) in tormelin.ClickNames.Index())
            {
                props.Add(name).AddSpeaker(UiSounds.Select).Pitch = 0.8f + i * ClickPitchStep;
            }

            props.Add("particle_1").AddSpeaker(RewardSounds.Sparkle);
            props.Add("particles_3").AddSpeaker(RewardSounds.Magic);
            props.AddEmitter(Particles.Sparkles).Owner.Named("Hit_03");
            props.AddEmitter(Particles.Stars).Owner.Named("particles_set_1");
            props.AddEmitter(Particles.Hearts).Owner.Named("particles_set_2");
            props.AddEmitter(Particles.Shimmer).Owner.Named("last_2 (1)");
        }

        /// <summary>Adds a burst in the middle of the screen, the same size at every zoom.</summary>
        public Emitter AddScreenBurst(ParticleStyle style) =>
            scene.AddCanvas("Burst", depth: -1).AddUnitSpace().AddEmitter(style with { Area = new(2.4f) }, new(0, 0.6f));
    }
}
