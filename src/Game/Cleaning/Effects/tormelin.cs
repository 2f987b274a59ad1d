/*
 * Plays sounds and bursts and starts tweens on scene objects that are given as targets, which may
 * be written as plain names. A target whose item is null, or whose item lacks the speaker,
 * emitter, hit box or sprite view asked for, is passed over quietly. The methods start their work
 * and return at once, and the banner routine is the one that has to be stepped by its caller.
 * Scale changes go through Rescale, which keeps the running tween in a component on the item
 * itself; moves, turns and shakes keep no such record.
 */
namespace CalmClinic.Game.Cleaning.Effects;

/// <summary>Small effects for the chain's scenes: praise, clicks, bursts and short linear tweens.</summary>
public static class tormelin
{
    private const float DegreesPerSecond = 700;

    /// <summary>
    /// The voice methods below repeat these eight strings as literals, so a voice that is renamed
    /// has to change in both places.
    /// </summary>
    public static IReadOnlyList<string> VoiceNames { get; } =
        ["Amazing", "Amazing you did it", "Fantastic", "Great job", "Nice work", "Very good", "Outstanding", "Splendid"];

    /// <summary>
    /// Eighteen names: click-1 to click-11, Click-12 with its capital, and click_1 to click_6. The
    /// second argument of Range is a count, not an end. The click method picks one of them afresh
    /// for each call.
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
            // The one "Hit_03" object is moved, not copied, so a second hit soon after the first
            // takes it to the new place.
            burst.Item?.Position = item.Position;
            Burst(burst);
        }
    }

    public static void particles_1() => Celebrate("particle_1", "particles_set_1");

    public static void particles_2() => Celebrate("particles_3", "particles_set_2");

    /// <summary>
    /// Names no burst of its own, so what is left is the "last_2 (1)" that Celebrate asks for in
    /// every case.
    /// </summary>
    public static void particles_3() => Celebrate("particles_3", default);

    public static void move(Target target, float x, float y, float time) => target.Item?.MoveTo(new(x, y), time, Ease.Linear);

    public static void move_x(Target target, float x, float time) => target.Item?.MoveX(x, time, Ease.Linear);

    public static void move_y(Target target, float y, float time) => target.Item?.MoveY(y, time, Ease.Linear);

    public static void move_to(Target target, Target goal, float time)
    {
        if (goal.Item is { } item)
        {
            // The goal's position is read once, here. If the goal moves during the tween, the
            // target still ends at the old place.
            move(target, item.Position.X, item.Position.Y, time);
        }
    }

    /// <summary>A path is an object whose children are its points.</summary>
    public static void move_path(Target target, Target path, float time)
    {
        // The pattern also turns away a path without children, so MoveAlong never gets an empty
        // list.
        if (path.Item is { ChildCount: > 0 } points)
        {
            target.Item?.MoveAlong([.. points.Children.Select(point => point.Position)], time);
        }
    }

    public static void rotate(Target target, float z, float time) => target.Item?.TurnTo(z, time, Ease.Linear);

    /// <summary>
    /// The time is worked out from the angle, so the speed stays the same: 350 degrees take 0.5
    /// seconds and 1400 take 2. Abs keeps the time positive for a negative z, which turns the other
    /// way.
    /// </summary>
    public static void rotate_by(Target target, float z) => target.Item?.TurnBy(z, MathF.Abs(z) / DegreesPerSecond, Ease.Linear).Loop();

    public static void scale(Target target, float x, float y, float time) =>
        Rescale(target, item => item.ScaleTo(new Vector2(x, y), time, Ease.Linear));

    public static void scale_x(Target target, float x, float time) => Rescale(target, item => item.ScaleX(x, time, Ease.Linear));

    public static void scale_y(Target target, float y, float time) => Rescale(target, item => item.ScaleY(y, time, Ease.Linear));

    /// <summary>
    /// Here x and y are angles, of pitch and yaw, and not distances. Both tweens loop, and since
    /// they bypass Rescale, pop_Stop does not end them.
    /// </summary>
    public static void shake(Target target, float x, float y, float time)
    {
        shake_x(target, x, time);
        shake_y(target, y, time);
    }

    public static void shake_x(Target target, float angle, float time) => target.Item?.PitchTo(angle, time, Ease.Linear).Loop();

    public static void shake_y(Target target, float angle, float time) => target.Item?.YawTo(angle, time, Ease.Linear).Loop();

    public static void shake_z(Target target, float angle, float time) => target.Item?.TurnTo(angle, time, Ease.Linear).Loop();

    public static void pop_up(Target target) => Rescale(target, item => item.ScaleTo(0.8f, 0.5f, Ease.Linear).Yoyo());

    /// <summary>
    /// Ends a pulse because scale goes through Rescale, which kills the tween that pop_up left in
    /// the slot. The item finishes at scale 1, whatever its scale was before the pulse.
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
        // The wait starts together with the one-second rise, so the banner rests at height 1 for
        // about a second before it leaves for 4.
        banner.MoveY(1, 1, Ease.Spring);
        yield return Wait.Seconds(2);
        banner.MoveY(4, 1, Ease.Spring);
    }

    private static void Sound(Target source) => source.Item?.Find<Speaker>()?.Play();

    private static void Burst(Target source) => source.Item?.Find<Emitter>()?.Play();

    private static void Celebrate(Target sound, Target burst)
    {
        Sound(sound);
        Burst(burst);
        Burst("last_2 (1)");
    }

    /// <summary>Unlike the engine's, these scale tweens replace each other: that is how a pulse is stopped.</summary>
    private static void Rescale(Target target, Func<SceneObject, Tween> start)
    {
        if (target.Item is { } item)
        {
            // The slot is attached on first use and stays on the item, so later calls find the
            // same tween even through another Target.
            var slot = item.Find<ScaleSlot>() ?? item.Attach(new ScaleSlot());
            // Without this, a pulse and the tween that follows it would both write the item's
            // scale.
            slot.Tween?.Kill();
            slot.Tween = start(item);
        }
    }

    private sealed class ScaleSlot : Component
    {
        /// <summary>
        /// Null until the first scale tween. It isn't cleared when a tween ends, so Kill may be
        /// called on a finished one.
        /// </summary>
        public Tween? Tween { get; set; }
    }
}
