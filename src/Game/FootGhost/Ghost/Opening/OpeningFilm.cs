/*
 * Plays a twelve-second film from a single Clip, to which each part adds its tracks. FilmMirror
 * brings in the mirror with a second ghost as the reflection, FilmFlight moves the real one, and
 * Say adds speech with matching faces and voices. The film ends through the ended callback, either
 * when the clip runs out or when Skip is pressed.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.FootGhost.Ghost.Patient;

namespace CalmClinic.Game.FootGhost.Ghost.Opening;

/// <summary>On her way to the ball the ghost meets a mirror, gives herself a fright, and makes for the clinic.</summary>
public static class OpeningFilm
{
    /// <summary>
    /// Moments in seconds from the start of the clip, in rising order. The tracks are keyed to
    /// these and to small offsets from them, so moving one shifts the speech, flight and mirror
    /// together, but the gaps must stay wider than the offsets.
    /// </summary>
    private const float MirrorTime = 3.2f;
    private const float FrightTime = 4.2f;
    private const float SighTime = 6.2f;
    private const float IdeaTime = 9;
    private const float FlightTime = 10.6f;
    private const float Seconds = 12;
    private const float GhostSize = 0.56f;
    private const float MirrorY = -1.8f;

    private static readonly Vector2 Halt = new(-1.6f, -1.9f);
    private static readonly Vector2 Door = new(1.7f, -0.9f);

    public static SceneObject Add(SceneObject scene, Action ended)
    {
        var film = scene.Add("Film").Hidden();
        film.Add(GhostArt.Places["lane"]);
        var clip = new Clip("Opening", Seconds).AtEnd(ended);
        var reflection = FilmMirror(clip, film);
        // The bobbing belongs to the parent and the flight to the ghost inside it, so the two
        // motions add up and do not overwrite each other.
        var ghost = new GhostFigure(film.Add("Float").WhenShown(it => it.SlideY(0.2f, 0.9f, Ease.InOutSine).Yoyo()));
        FilmFlight(clip, ghost.Root);

        var canvas = film.AddCanvas();
        // This bubble runs from 0.6 to 3.6 seconds, and the next starts at 4.2. The later ones
        // start 0.1 after the one before ends, so no two overlap.
        Say("Boo-de-doo…\nOff to the Midnight Ball!", 0.6f, MirrorTime + 0.4f, Mood.Bliss, Voices.Ghost);
        Say("EEEK! A MONSTER!", FrightTime, SighTime, Mood.Wow, Voices.Ouch);
        Say("Oh. It's me.\nI look like death warmed up.", SighTime + 0.1f, IdeaTime, Mood.Glum, Voices.Relief);
        Say("Calm Clinic is still open!\nThat lifts my spirits.", IdeaTime + 0.1f, FlightTime + 0.8f, Mood.Giggle, Voices.Giggle);

        canvas.AddButton("Skip", Tone.Cream, Icon.Skip, 220, 88).At(232, -TopBar.Y).OnClick(ended);
        // Covers the picture over the last 0.4 seconds, from 11.6 to 12, just before the clip's
        // end calls ended.
        clip.Fade(canvas.AddFade(Palette.Lilac), (Seconds - 0.4f, 0), (Seconds, 1));
        return film.With(new Timeline(clip));

        // Shows one bubble for its span and, as it starts, gives the ghost and the reflection the
        // same mood for the same length. The first line, for instance, holds its mood for 3
        // seconds.
        void Say(string text, float from, float to, Mood mood, SoundClip voice) =>
            clip.During(canvas.AddSpeechBubble(text, new(0, 310), 600, 140, -150).Owner.Parent!.Popping(), from, to).Event(from, () =>
            {
                ghost.Face.React(mood, to - from);
                reflection.React(mood, to - from);
                voice.Play();
            });
    }

    /// <summary>
    /// Two neighbouring keys with the same place make her hover, as from 1.6 to 4.2 seconds. The
    /// fright throws her to (-1.9, -0.8) in 0.2 seconds, and she settles back by 6.2. From 10.6 to
    /// 11.7 she flies to the door while shrinking from 0.56 to 0.1, which makes her seem to recede.
    /// </summary>
    private static void FilmFlight(Clip clip, SceneObject ghost) => clip
        .Slide(
            ghost,
            (0, new(-5.6f, -0.6f)),
            (1.6f, Halt),
            (FrightTime, Halt),
            (FrightTime + 0.2f, Halt + new Vector2(-0.3f, 1.1f)),
            (SighTime, Halt),
            (SighTime + 1, Halt - Vector2.UnitY * 0.6f),
            (IdeaTime, Halt - Vector2.UnitY * 0.6f),
            (IdeaTime + 0.3f, Halt),
            (FlightTime, Halt),
            (Seconds - 0.3f, Door))
        .Turn(ghost, (0, -16), (1.6f, 5), (FrightTime, 0), (FrightTime + 0.2f, 14), (SighTime, 0), (FlightTime, 0), (Seconds, -25))
        .Scale(ghost, (FlightTime, GhostSize), (Seconds - 0.3f, 0.1f))
        .Event(FlightTime, () => UiSounds.Whoosh.Play());

    /// <summary>
    /// The mirror slides in from 3.2 to 3.9 seconds, so it stands still before the fright at 4.2,
    /// and the crack and its clink follow at 4.5. It leaves between 8.6 and 9.2.
    /// </summary>
    private static GhostFace FilmMirror(Clip clip, SceneObject film)
    {
        var glass = new Mask();
        var mirror = film.Add(GhostArt.Places["mirror"]).At(0, MirrorY);
        mirror.Add(GhostArt.Places["mirror-glass"]).AsMaskFor(glass);
        // A complete second figure, flipped and clipped to the glass. It does not copy the first,
        // so its face is returned for Say to drive.
        var reflection = new GhostFigure(mirror);
        reflection.Worms.Hide();
        reflection.Root.At(0, -0.7f).Scaled(0.48f).Mirrored().MaskedBy(glass, Masking.Inside);
        var crack = mirror.Add(GhostArt.Places["mirror-crack"]);
        clip.SlideX(mirror, (MirrorTime, 5.6f), (FrightTime - 0.3f, 1.9f), (IdeaTime - 0.4f, 1.9f), (IdeaTime + 0.2f, 5.6f))
            .During(crack, FrightTime + 0.3f, Seconds)
            .Event(FrightTime + 0.3f, () => ToolSounds.GlassClink.Play());
        return reflection.Face;
    }
}
