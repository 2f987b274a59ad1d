/*
 * Turns the ghost's mood into a picture on each frame: eye and lip sprites, and an angle for the
 * arms. The mood is worked out whenever it is read, so a reaction ends by itself once the clock
 * passes its time, and the resting mood shows again.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>Keeps the ghost lively: she blinks, flaps her arms, and pulls a face at whatever is done to her.</summary>
public sealed class GhostFace : Component
{
    private const float BlinkPeriod = 3.7f;
    private const float BlinkSeconds = 0.13f;
    private const float FlapDegrees = 12;
    private const float ArmEasing = 0.25f;

    private Mood reaction;
    private float reactsUntil;

    /// <summary>The face of the ghost in the treatment room.</summary>
    public static GhostFace Patient => GameManager_GhostASMR.Instance.Face;

    public required IReadOnlyDictionary<Mood, Expression> Expressions { get; init; }

    public required Sprite Blink { get; init; }

    public required GhostEye[] Eyes { get; init; }

    public required SceneObject[] Arms { get; init; }

    public required SpriteView BareLips { get; init; }

    public required SpriteView PaintedLips { get; init; }

    public Mood Resting { get; set; }

    public Mood Mood => Clock.Now < reactsUntil ? reaction : Resting;

    /// <summary>
    /// A new reaction replaces the one under way, even if that had longer to run.
    /// </summary>
    public void React(Mood mood, float seconds = 0.9f) => (reaction, reactsUntil) = (mood, Clock.Now + seconds);

    public void React(Mood mood, SoundClip voice)
    {
        React(mood);
        voice.Play(0.6f);
    }

    protected override void OnFrame()
    {
        var look = Expressions[Mood];
        // The last 0.13 s of each 3.7 s, from 3.57 on, are a blink.
        var isBlinking = Clock.Now % BlinkPeriod > BlinkPeriod - BlinkSeconds;
        foreach (var eye in Eyes)
        {
            eye.Pose(look.ShutEyes ?? (isBlinking ? Blink : null), staring: Mood == Mood.Wow);
        }

        (BareLips.Sprite, PaintedLips.Sprite) = (look.BareLips, look.PaintedLips);
        foreach (var arm in Arms)
        {
            // Flapping counts full swings a second: a giggle aims at 30 degrees give or take 12,
            // four times a second. The arm closes a quarter of the gap per frame, so a new mood
            // does not make it jump.
            arm.Angle = float.Lerp(arm.Angle, look.ArmAngle + FlapDegrees * float.SinPi(Clock.Now * look.Flapping * 2), ArmEasing);
        }
    }
}
