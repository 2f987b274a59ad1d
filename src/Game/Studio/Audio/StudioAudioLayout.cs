/*
 * Builds the object that plays the studio's sounds and celebration particles. Add creates the
 * player, then a canvas with the particle emitters, and attaches AudioManagerNew with the records
 * from StudioSounds and references to those emitters. Scene code such as DialogHandler and
 * DressUpScene reaches it through AudioManagerNew.instance, so it has to be in place before they
 * use it.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>Lays out the studio's sound player with its particles.</summary>
public static class StudioAudioLayout
{
    /// <summary>
    /// The wardrobe and photo canvases are added with 1 and 2, so 300 puts the celebrations above
    /// both.
    /// </summary>
    private const int OverPanels = 300;

    public static void Add(SceneObject scene)
    {
        var player = scene.Add("AudioManagerNew").With(new StudioDoor());
        var effects = player.AddCanvas("Celebrations", OverPanels).AddUnitSpace();
        var hearts = effects.Add("Hearts");
        hearts.AddEmitter(Particles.Hearts with { Rate = 7, Area = Vector2.One }, new(-2.2f, 0));
        hearts.AddEmitter(Particles.Hearts with { Rate = 7, Area = Vector2.One }, new(2.2f, 0));
        var popper = Particles.Confetti with { Burst = 90, Spread = 60 };
        // Copied from the popper, so it keeps the burst of 90 and changes only the spread and
        // speed.
        var firework = popper with { Spread = 360, Speed = (3, 11) };
        player.Attach(new AudioManagerNew(StudioSounds.Records)
        {
            cheerSounds = RewardSounds.Praise,
            cheerSource = player.Add("Cheers").Attach(new Speaker()),
            hit = effects.AddEmitter(Particles.Sparkles),
            stage1 = effects.AddEmitter(Particles.Shimmer with { Area = new(6.5f, 10) }),
            stage2 = effects.AddEmitter(Particles.Shimmer with { Area = new(6.5f, 10), Colours = ["#FFD9E8", "#FFF0B8", "#D6F4FF"] }),
            starPart = effects.AddEmitter(Particles.Stars),
            magicPart = effects.AddEmitter(Particles.Shimmer with { Area = new(4.5f, 2.5f), Seconds = 0.5f }),
            finalStarPart = effects.AddEmitter(Particles.Shimmer with { Area = new(4, 7), Rate = 20 }),
            finalPoper = [effects.AddEmitter(popper, new(0, -5)), effects.AddEmitter(firework, new(0, 2.5f))],
            heartPart = hearts,
        });
    }
}
