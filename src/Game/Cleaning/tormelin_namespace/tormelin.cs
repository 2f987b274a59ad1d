/*
 * Gives the scenes short calls for sounds, bursts and tweens on a target passed directly or looked
 * up by name. A name that finds nothing logs an error and gives an empty target, and the step that
 * needed it is skipped without an exception. Moves, turns and scales pass through private helpers
 * to EffectTweens, where a new tween replaces the running one of its kind on that object. The
 * praise, clicks and bursts need the objects that PraiseLayout adds, so its layout has to be in
 * the scene first.
 */
namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>Small effects for the chain's scenes: praise, clicks, bursts and short linear tweens of <see cref="EffectTweens"/>.</summary>
public static class tormelin
{
    private const float DegreesPerSecond = 700;

    /// <summary>
    /// PraiseLayout makes one speaker object for each name, and the praise methods repeat the names
    /// as literals, so a change here has to be made there too.
    /// </summary>
    public static IReadOnlyList<string> VoiceNames { get; } =
        ["Amazing", "Amazing you did it", "Fantastic", "Great job", "Nice work", "Very good", "Outstanding", "Splendid"];

    /// <summary>
    /// Gives 18 names: click-1 to click-11, Click-12 with its capital, then click_1 to click_6. The
    /// order is heard, because PraiseLayout raises the pitch with the index, from 0.8 for the first
    /// to 1.225 for the last.
    /// </summary>
    public static IReadOnlyList<string> ClickNames { get; } =
        [.. Enumerable.Range(1, 11).Select(n => $"click-{n}"), "Click-12", .. Enumerable.Range(1, 6).Select(n => $"click_{n}")];

    public static void amazing() => Sound("Amazing");

    public static void amazing_u() => Sound("Amazing you did it");

    public static void fantastic() => Sound("Fantastic");

    public static void good_job() => Sound("Great job");

    public static void nice() => Sound("Nice work");

    public static void very_good() => Sound("Very good");

    public static void outstanding() => Sound("Outstanding");

    public static void splendid() => Sound("Splendid");

    public static void click() => Sound(Dice.Pick(ClickNames));

    public static void hit(Target target)
    {
        Target burst = "Hit_03";
        if (target.Item is { } item)
        {
            // One emitter serves every hit, so it has to be moved to the item before it plays.
            burst.Item?.Position = item.Position;
            Burst(burst);
        }
    }

    public static void particles_1() => Celebrate("particle_1", "particles_set_1");

    public static void particles_2() => Celebrate("particles_3", "particles_set_2");

    /// <summary>
    /// The default target holds no item, so the middle burst is skipped; the sound and the closing
    /// burst of Celebrate still play.
    /// </summary>
    public static void particles_3() => Celebrate("particles_3", default);

    public static void move(Target target, float x, float y, float time) => Move(target, new() { X = x, Y = y, Time = time });

    public static void move_x(Target target, float x, float time) => Move(target, new() { X = x, Time = time });

    public static void move_y(Target target, float y, float time) => Move(target, new() { Y = y, Time = time });

    /// <summary>
    /// The goal's position is read once, at the call, so the target does not follow a goal that
    /// moves later.
    /// </summary>
    public static void move_to(Target target, Target goal, float time)
    {
        if (goal.Item is { } item)
        {
            Move(target, new() { Position = item.Position, Time = time });
        }
    }

    /// <summary>A path is an object of the scene whose children are its points.</summary>
    public static void move_path(Target target, string path, float time) => Move(target, new() { Path = path, Time = time });

    public static void rotate(Target target, float z, float time) => Rotate(target, new() { Z = z, Time = time });

    /// <summary>
    /// Gives a speed in place of a time, so the length follows from the angle: 350 degrees at 700 a
    /// second takes half a second. The turn then loops until another turn on the object replaces
    /// it.
    /// </summary>
    public static void rotate_by(Target target, float z)
    {
        if (target.Item is { } item)
        {
            EffectTweens.RotateBy(item, new() { Z = z, Speed = DegreesPerSecond, Loop = EffectLoop.Loop });
        }
    }

    public static void scale(Target target, float x, float y, float time) => Scale(target, new() { X = x, Y = y, Time = time });

    public static void scale_x(Target target, float x, float time) => Scale(target, new() { X = x, Time = time });

    public static void scale_y(Target target, float y, float time) => Scale(target, new() { Y = y, Time = time });

    /// <summary>
    /// Pitch and yaw run as two tweens but are stored together as one turn, so the next turn of any
    /// sort, such as a plain rotate, ends both.
    /// </summary>
    public static void shake(Target target, float x, float y, float time) =>
        Rotate(target, new() { X = x, Y = y, Time = time, Loop = EffectLoop.Loop });

    public static void shake_x(Target target, float angle, float time) => Rotate(target, new() { X = angle, Time = time, Loop = EffectLoop.Loop });

    public static void shake_y(Target target, float angle, float time) => Rotate(target, new() { Y = angle, Time = time, Loop = EffectLoop.Loop });

    public static void shake_z(Target target, float angle, float time) => Rotate(target, new() { Z = angle, Time = time, Loop = EffectLoop.Loop });

    /// <summary>
    /// Pulses between the scale the object has at the call and 0.8, with no end of its own; another
    /// scale tween has to replace it.
    /// </summary>
    public static void pop_up(Target target) => Scale(target, new() { X = 0.8f, Y = 0.8f, Time = 0.5f, Loop = EffectLoop.PingPong });

    /// <summary>
    /// Ends the pulse of pop_up because both are scale tweens, and brings the object to scale 1,
    /// whatever its scale was before the pulse.
    /// </summary>
    public static void pop_Stop(Target target) => scale(target, 1, 1, 0.1f);

    public static void col_on(Target target) => target.Item?.Find<HitBox>()?.Enabled = true;

    public static void col_off(Target target) => target.Item?.Find<HitBox>()?.Enabled = false;

    public static void sprite_on(Target target) => target.Item?.Find<SpriteView>()?.Enabled = true;

    public static void sprite_off(Target target) => target.Item?.Find<SpriteView>()?.Enabled = false;

    public static void layer(Target target, int order) => target.Item?.Order = order;

    /// <summary>Changes nothing.</summary>
    public static void but_on(Target target)
    {
    }

    /// <summary>Changes nothing.</summary>
    public static void but_off(Target target)
    {
    }

    /// <summary>A routine that springs a banner into view and, two seconds after it set off, out again.</summary>
    public static IEnumerable<Wait> call_out_fun(SceneObject banner)
    {
        // X is left unset, so the banner keeps its column. The move takes one of the two seconds
        // waited, which leaves the banner about a second at rest before it goes.
        EffectTweens.MoveTo(banner, new() { Y = 1, Time = 1, Ease = Ease.Spring });
        yield return Wait.Seconds(2);
        EffectTweens.MoveTo(banner, new() { Y = 4, Time = 1, Ease = Ease.Spring });
    }

    private static void Sound(Target source) => source.Item?.Find<Speaker>()?.Play();

    private static void Burst(Target source) => source.Item?.Find<Emitter>()?.Play();

    /// <summary>
    /// The three parts are independent: a missing sound or burst does not hold back the others.
    /// </summary>
    private static void Celebrate(Target sound, Target burst)
    {
        Sound(sound);
        Burst(burst);
        Burst("last_2 (1)");
    }

    private static void Move(Target target, EffectSettings settings)
    {
        if (target.Item is { } item)
        {
            EffectTweens.MoveTo(item, settings);
        }
    }

    private static void Rotate(Target target, EffectSettings settings)
    {
        if (target.Item is { } item)
        {
            EffectTweens.RotateTo(item, settings);
        }
    }

    private static void Scale(Target target, EffectSettings settings)
    {
        if (target.Item is { } item)
        {
            EffectTweens.ScaleTo(item, settings);
        }
    }
}
