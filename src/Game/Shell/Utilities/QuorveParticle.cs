namespace CalmClinic.Game.Shell.Utilities;

/// <summary>A bank of effects and sounds for clip events to call. It plays on its object's speaker; what is not given is skipped.</summary>
public sealed class QuorveParticle : Component
{
    private Vector2 pos;

    public static QuorveParticle Instance => Live<QuorveParticle>.Required;

    public IReadOnlyList<SoundClip> ClickSound { get; init; } = [];

    public IReadOnlyList<SoundClip> ParticleSounds { get; init; } = [];

    public IReadOnlyList<SoundClip> CelebrationSounds { get; init; } = [];

    public SoundClip? Light_on { get; init; }

    public SoundClip? Light_off { get; init; }

    public SoundClip? Vo_blowr { get; init; }

    public SoundClip? Vo_boom { get; init; }

    public SoundClip? Vo_dust_remover { get; init; }

    public SoundClip? Vo_paintbrush { get; init; }

    public SoundClip? Vo_shower { get; init; }

    public SoundClip? Vo_spider_boom { get; init; }

    public SoundClip? Vo_spounge { get; init; }

    public SoundClip? Vo_viper { get; init; }

    public SoundClip? Vo_pluck_leaves { get; init; }

    public SoundClip? Vo_put_strawberry { get; init; }

    public Emitter? Star_1 { get; init; }

    public Emitter? Star_2 { get; init; }

    public Emitter? Superb_partticle { get; init; }

    public Emitter? Hit { get; init; }

    public Emitter? End_Particle { get; init; }

    public Emitter? Gud_1 { get; init; }

    public Emitter? Gud_2 { get; init; }

    public Emitter? Magic_wall { get; init; }

    public Emitter? Part_thread { get; init; }

    public Emitter? Complete { get; init; }

    public Emitter? Fire_cracker_boom_Long { get; init; }

    public Emitter? Fire_cracker_boom { get; init; }

    public Emitter? Vfx_thin_star { get; init; }

    public Emitter? Vfx_thick_star { get; init; }

    public Emitter? Hit_boom { get; init; }

    private Speaker Controller => Owner.Get<Speaker>();

    public void P_Star_1() => Star_1?.Play();

    public void P_Star_2() => Star_2?.Play();

    public void Superb_part() => Superb_partticle?.Play();

    public void P_Hit() => Hit?.Play();

    public void P_End_Particle() => End_Particle?.Play();

    public void P_Gud_1() => Gud_1?.Play();

    public void P_Gud_2() => Gud_2?.Play();

    public void P_Magic_Wall() => Magic_wall?.Play();

    public void P_Third() => Part_thread?.Play();

    public void P_Complete() => Complete?.Play();

    public void P_Fire_Cracker_Boom_Long() => Fire_cracker_boom_Long?.Play();

    public void P_Fire_Cracker_Boom() => Fire_cracker_boom?.Play();

    public void P_V_FX_Thin_Star() => Vfx_thin_star?.Play();

    public void P_V_FX_Thick_Star() => Vfx_thick_star?.Play();

    public void P_Random() => Dice.Pick([Star_1, Star_2, Superb_partticle, Hit, End_Particle])?.Play();

    public void P_Hit_Place() => PlayAtPointer(Hit);

    public void P_Hit_Boom() => PlayAtPointer(Hit_boom);

    public void P_Hit_Boom_S() => Hit_boom?.Owner.Position = pos;

    public void Click_s()
    {
        PlayAnyOf(ClickSound);
        Log.Info($"{Controller.Clip}");
    }

    public void Part_s() => PlayAnyOf(ParticleSounds);

    public void Celebration_s() => PlayAnyOf(CelebrationSounds);

    public void StopSound()
    {
        Controller.Stop();
        Controller.Clip = null;
    }

    public void B_light_on() => Play(Light_on);

    public void B_light_off() => Play(Light_off);

    public void V_o_blower() => Play(Vo_blowr);

    public void V_o_boom() => Play(Vo_boom);

    public void V_o_dust_remover() => Play(Vo_dust_remover);

    public void V_o_dust_paint_brush() => Play(Vo_paintbrush);

    public void V_o_shower() => Play(Vo_shower);

    public void V_o_spider() => Play(Vo_spider_boom);

    public void V_o_spounge() => Play(Vo_spounge);

    public void V_o_viper() => Play(Vo_viper);

    public void V_o_pluck_leaves() => Play(Vo_pluck_leaves);

    public void V_o_put_strawberry() => Play(Vo_put_strawberry);

    protected override void OnCreated() => Live<QuorveParticle>.Claim(this);

    private void PlayAtPointer(Emitter? effect)
    {
        pos = Pointer.World;
        effect?.Owner.Position = pos;
        effect?.Play();
    }

    private void PlayAnyOf(IReadOnlyList<SoundClip> clips) => Play(clips.Count > 0 ? Dice.Pick(clips) : null);

    private void Play(SoundClip? clip)
    {
        Controller.Clip = clip;
        Controller.Play();
    }
}
