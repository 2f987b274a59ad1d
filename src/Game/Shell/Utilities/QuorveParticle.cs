/*
 * Gives clips and other callers parameterless methods that play one effect or sound at a time.
 * Each effect has its own emitter, but the sounds share this object's one speaker, so a new sound
 * replaces the clip of the last. Sounds go through the private Play, those from a list by way of
 * PlayAnyOf. The methods that place an effect at the pointer also store the place in pos, which
 * P_Hit_Boom_S reads later.
 */
namespace CalmClinic.Game.Shell.Utilities;

/// <summary>A bank of effects and sounds for clip events to call. It plays on its object's speaker; what is not given is skipped.</summary>
public sealed class QuorveParticle : Component
{
    /// <summary>
    /// The world point of the last PlayAtPointer call, whichever effect it was for; zero until the
    /// first.
    /// </summary>
    private Vector2 pos;

    public static QuorveParticle Instance => Live<QuorveParticle>.Required;

    public IReadOnlyList<SoundClip> clickSound { get; init; } = [];

    public IReadOnlyList<SoundClip> particleSounds { get; init; } = [];

    public IReadOnlyList<SoundClip> celebrationSounds { get; init; } = [];

    public SoundClip? light_on { get; init; }

    public SoundClip? light_off { get; init; }

    public SoundClip? vo_blowr { get; init; }

    public SoundClip? vo_boom { get; init; }

    public SoundClip? vo_dust_remover { get; init; }

    public SoundClip? vo_paintbrush { get; init; }

    public SoundClip? vo_shower { get; init; }

    public SoundClip? vo_spider_boom { get; init; }

    public SoundClip? vo_spounge { get; init; }

    public SoundClip? vo_viper { get; init; }

    public SoundClip? vo_pluck_leaves { get; init; }

    public SoundClip? vo_put_strawberry { get; init; }

    public Emitter? Star_1 { get; init; }

    public Emitter? Star_2 { get; init; }

    public Emitter? superb_partticle { get; init; }

    public Emitter? hit { get; init; }

    public Emitter? End_Particle { get; init; }

    public Emitter? gud_1 { get; init; }

    public Emitter? gud_2 { get; init; }

    public Emitter? magic_wall { get; init; }

    public Emitter? part_thread { get; init; }

    public Emitter? complete { get; init; }

    public Emitter? fire_cracker_boom_Long { get; init; }

    public Emitter? fire_cracker_boom { get; init; }

    public Emitter? vfx_thin_star { get; init; }

    public Emitter? vfx_thick_star { get; init; }

    public Emitter? hit_boom { get; init; }

    /// <summary>
    /// Looked up at each use, so this object must carry a Speaker before a sound method is called.
    /// </summary>
    private Speaker Controller => Owner.Get<Speaker>();

    public void P_Star_1() => Star_1?.Play();

    public void P_Star_2() => Star_2?.Play();

    public void superb_part() => superb_partticle?.Play();

    public void P_Hit() => hit?.Play();

    public void P_End_Particle() => End_Particle?.Play();

    public void P_Gud_1() => gud_1?.Play();

    public void P_Gud_2() => gud_2?.Play();

    public void P_Magic_Wall() => magic_wall?.Play();

    public void P_Third() => part_thread?.Play();

    public void P_Complete() => complete?.Play();

    public void P_Fire_Cracker_Boom_Long() => fire_cracker_boom_Long?.Play();

    public void P_Fire_Cracker_Boom() => fire_cracker_boom?.Play();

    public void P_V_FX_Thin_Star() => vfx_thin_star?.Play();

    public void P_V_FX_Thick_Star() => vfx_thick_star?.Play();

    /// <summary>
    /// The draw is made over all five places, given or not, so a missing effect can be picked and
    /// then nothing plays.
    /// </summary>
    public void P_Random() => Dice.Pick([Star_1, Star_2, superb_partticle, hit, End_Particle])?.Play();

    public void P_Hit_Place() => PlayAtPointer(hit);

    public void P_Hit_Boom() => PlayAtPointer(hit_boom);

    /// <summary>
    /// Moves hit_boom to the stored point without playing it, even if that point came from
    /// P_Hit_Place.
    /// </summary>
    public void P_Hit_Boom_S() => hit_boom?.Owner.Position = pos;

    public void Click_s()
    {
        PlayAnyOf(clickSound);
        Log.Info($"{Controller.Clip}");
    }

    public void Part_s() => PlayAnyOf(particleSounds);

    public void Celebration_s() => PlayAnyOf(celebrationSounds);

    public void StopSound()
    {
        Controller.Stop();
        // Dropping the clip too leaves the speaker nothing to repeat if it is started again.
        Controller.Clip = null;
    }

    public void b_light_on() => Play(light_on);

    public void b_light_off() => Play(light_off);

    public void v_o_blower() => Play(vo_blowr);

    public void v_o_boom() => Play(vo_boom);

    public void v_o_dust_remover() => Play(vo_dust_remover);

    public void v_o_dust_paint_brush() => Play(vo_paintbrush);

    public void v_o_shower() => Play(vo_shower);

    public void v_o_spider() => Play(vo_spider_boom);

    public void v_o_spounge() => Play(vo_spounge);

    public void v_o_viper() => Play(vo_viper);

    public void v_o_pluck_leaves() => Play(vo_pluck_leaves);

    public void v_o_put_strawberry() => Play(vo_put_strawberry);

    protected override void OnCreated() => Live<QuorveParticle>.Claim(this);

    private void PlayAtPointer(Emitter? effect)
    {
        // The point is stored before the null checks, so pos is updated even if the effect is not
        // given.
        pos = Pointer.World;
        effect?.Owner.Position = pos;
        effect?.Play();
    }

    /// <summary>
    /// An empty list, which is the default, gives a null clip, so no draw is made from it.
    /// </summary>
    private void PlayAnyOf(IReadOnlyList<SoundClip> clips) => Play(clips.Count > 0 ? Dice.Pick(clips) : null);

    /// <summary>
    /// A null clip is still assigned, so asking for a missing sound also takes the previous clip
    /// off the speaker.
    /// </summary>
    private void Play(SoundClip? clip)
    {
        Controller.Clip = clip;
        Controller.Play();
    }
}
