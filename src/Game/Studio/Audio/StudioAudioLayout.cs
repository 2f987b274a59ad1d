using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>Lays out the studio's sound player with its particles.</summary>
public static class StudioAudioLayout
{
    private const int OverPanels = 300;

    public static void Add(SceneObject scene)
    {
        var player = scene.Add("AudioManagerNew").With(new StudioDoor());
        var effects = player.AddCanvas("Celebrations", OverPanels).AddUnitSpace();
        var hearts = effects.Add("Hearts");
        hearts.AddEmitter(Particles.Hearts with { Rate = 7, Area = Vector2.One }, new(-2.2f, 0));
        hearts.AddEmitter(Particles.Hearts with { Rate = 7, Area = Vector2.One }, new(2.2f, 0));
        var popper = Particles.Confetti with { Burst = 90, Spread = 60 };
        var firework = popper with { Spread = 360, Speed = (3, 11) };
        player.Attach(new AudioManagerNew(StudioSounds.Records)
        {
            CheerSounds = RewardSounds.Praise,
            CheerSource = player.Add("Cheers").Attach(new Speaker()),
            Hit = effects.AddEmitter(Particles.Sparkles),
            Stage1 = effects.AddEmitter(Particles.Shimmer with { Area = new(6.5f, 10) }),
            Stage2 = effects.AddEmitter(Particles.Shimmer with { Area = new(6.5f, 10), Colours = ["#FFD9E8", "#FFF0B8", "#D6F4FF"] }),
            StarPart = effects.AddEmitter(Particles.Stars),
            MagicPart = effects.AddEmitter(Particles.Shimmer with { Area = new(4.5f, 2.5f), Seconds = 0.5f }),
            FinalStarPart = effects.AddEmitter(Particles.Shimmer with { Area = new(4, 7), Rate = 20 }),
            FinalPoper = [effects.AddEmitter(popper, new(0, -5)), effects.AddEmitter(firework, new(0, 2.5f))],
            HeartPart = hearts,
        });
    }
}
