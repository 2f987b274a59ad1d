/*
 * Plays the first run's film as one 14.5-second clip, unless CutScene says it has been seen. Build
 * sets up the street, the canvas and the clip, then FilmStroll, FilmVan and FilmConsultation each
 * add tracks to that clip, so their timings share one clock. The film stops at ChoiceTime, when a
 * CutSceneController sets the clock's scale to 0, and goes on once a portrait is tapped. At the
 * end the clip calls CutSceneComplete, which loads the face scene. The Skip button jumps to the
 * consulting room, and the home button leaves for the main menu.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Shell.Street;

namespace CalmClinic.Game.Shell.Intro;

/// <summary>The first run's film: a van covers a stroller in dust, she finds the clinic, and the player picks her doctor.</summary>
public static class IntroScene
{
    /// <summary>
    /// These times are seconds from the start of the clip. Several tracks in different methods hang
    /// on the same constant, so moving one shifts sound, faces and bubbles together, but the plain
    /// numbers in FilmStroll stay where they are.
    /// </summary>
    private const float VanTime = 1.9f;
    private const float DustTime = 3.2f;
    private const float WalkOnTime = 6;
    private const float IndoorsTime = 10.2f;
    private const float ChoiceTime = 10.8f;
    private const float Seconds = 14.5f;
    private const float StrollerTailX = -110;

    private static readonly Vector2 StrollerBubble = new(0, 96);
    private static readonly (string Sprite, string Name)[] Doctors = [("doctor-woman", "Dr. Maya"), ("doctor-man", "Dr. Theo")];

    /// <summary>
    /// Where each puff comes to rest on the street. The place in the array also sets the puff's
    /// delay in FilmVan.
    /// </summary>
    private static readonly Vector2[] DustClouds = [new(1.8f, -3.6f), new(0.3f, -2), new(-0.6f, -3.4f), new(-1.2f, -1), new(-2.4f, -2.6f)];

    public static SceneEntry Entry { get; } = new(1, SceneNames.Intro, Build);

    private static Art People => Art.Load("shell/people");

    private static void Build(SceneObject scene)
    {
        scene.AddCamera(background: Palette.Sky);
        scene.AddVibration();
        var gate = scene.Add("Gate").Attach(new CutScene());
        // This must read the key before the gate's OnCreated sets it to 1. Were the order
        // reversed, the first run would take this branch too and the film would not play.
        if (CutScene.HasBeenSeen)
        {
            // The gate forwards at once; the title stays up for that one frame.
            scene.AddCanvas().AddTitlePicture().Fill.Fill = 1;
            return;
        }

        var clip = new Clip("Intro", Seconds).AtEnd(gate.CutSceneComplete);
        var street = StreetSet.Add(scene);
        var canvas = scene.AddCanvas();
        FilmStroll(clip, street, canvas);
        FilmVan(clip, street);
        FilmConsultation(clip, scene, canvas, street.Root);

        var fade = canvas.AddCurtain().Faded(0);
        // The curtain is opaque at 10.2, just when the consulting room appears, so the change of
        // place is hidden. It is clear again by 10.6, before the choice at 10.8, and closes once
        // more over the last 0.4 seconds.
        clip.Fade(fade, (IndoorsTime - 0.4f, 0), (IndoorsTime, 1), (IndoorsTime + 0.4f, 0), (Seconds - 0.4f, 0), (Seconds, 1));

        var film = scene.Add("Film").With(new Timeline(clip));
        // Sits on the same object as the Timeline because it looks the Timeline up on its own
        // owner.
        var seeker = film.Attach(new TimelineManager());
        // Lands on 10.2, under the full curtain and ahead of ChoiceTime, so a player who skips
        // still gets to choose a doctor. The button goes away at that same moment.
        var skip = canvas.AddButton("Skip", Tone.Cream, Icon.Skip, 220, 88).At(232, TopBar.Y)
            .OnClick(AudioManager.Click, () => seeker.SkipToCurrentFrame(IndoorsTime));
        clip.During(skip, 0, IndoorsTime);
        TopBar.Add(canvas, film.Attach(new NewLoadingScreen()).LoadScene).Home.OnClick(AudioManager.Click);
    }

    private static void FilmStroll(Clip clip, StreetSet street, SceneObject canvas)
    {
        var walker = street.Walker;
        // Two keys with the same value make a pause: the walk stays at 6 from 3.2 to 6 seconds
        // while she complains, then runs on to the clinic by 9.2. The happy face is off exactly
        // while the upset one is on, 3.2 to 8.6, so those spans must change together.
        clip.Value(street.Walk, (0, 0), (0.5f, 0.8f), (DustTime, 6), (WalkOnTime, 6), (9.2f, StreetSet.StepsToClinic))
            .Value(walker.TiltHead, (0, 0), (1, 4), (2, -4), (DustTime, 0), (4.2f, 0), (4.5f, 7), (4.8f, -7), (5.1f, 5), (5.4f, 0))
            .Active(walker.Happy, (0, true), (DustTime, false), (8.6f, true))
            .During(walker.Upset, DustTime, 8.6f)
            .During(walker.Grime, DustTime, Seconds)
            .Event(0.5f, () => Voices.Hum.Play())
            .Event(4.1f, () => Voices.Ouch.Play())
            .Event(8.2f, () => Voices.Wow.Play());

        Say(clip, canvas, "What a lovely day for a stroll!", 0.5f, 2.7f, StrollerBubble, StrollerTailX);
        Say(clip, canvas, "Oh no! Just look at my face…", 4.1f, 6.6f, StrollerBubble, StrollerTailX);
        Say(clip, canvas, "Calm Clinic! They can help.", 8.2f, IndoorsTime, StrollerBubble, StrollerTailX);

        var closeUp = canvas.AddImage(Kit.Art["photo-frame"], 310, 292).At(176, -146).Turned(-6).Popping();
        closeUp.AddImage(Art.Load("shell/menu")["face-0"], 280, 256).At(0, 3);
        clip.During(closeUp, 4.3f, WalkOnTime + 0.2f);
    }

    private static void FilmVan(Clip clip, StreetSet street)
    {
        var van = street.Root.Add(StreetSet.Art["van"]).Scaled(1.3f);
        clip.Slide(van, (VanTime, 7.5f, -5.6f), (VanTime + 1.7f, -7.5f, -5.6f)).Event(VanTime + 0.4f, () => UiSounds.Whoosh.Play());
        foreach (var (i, rest) in DustClouds.Index())
        {
            // Starts run from 2.75 to 2.99 for the five puffs, and each is opaque from 0.2 to 0.7
            // seconds after its start. At DustTime, 3.2, all five are therefore opaque and cover
            // the switch to the grimy, upset face.
            var (puff, start) = (street.Root.Add(StreetSet.Art["dust"]).Scaled(1.7f), DustTime - 0.45f + i * 0.06f);
            clip.Slide(puff, (start, rest.X + 0.6f, -5.4f), (start + 0.35f, rest.X, rest.Y), (start + 1.3f, rest.X - 0.3f, rest.Y + 0.5f))
                .Fade(puff, (start, 0), (start + 0.2f, 1), (start + 0.7f, 1), (start + 1.3f, 0));
        }

        clip.Event(DustTime - 0.2f, () => ToolSounds.Puff.Play());
    }

    private static void FilmConsultation(Clip clip, SceneObject scene, SceneObject canvas, SceneObject street)
    {
        var room = scene.Add("Consulting Room");
        room.Add(Art.Load("shell/doctors-room")["room"]);
        var doctor = room.Add(People[Doctors[0].Sprite], "Doctor").At(1.5f, -5.2f);
        // A second Walker, apart from the one in the street, so its grime has to be shown here as
        // well.
        var patient = new Walker(room);
        patient.Root.At(-1.6f, -5.4f).Scaled(1.1f);
        patient.Grime.Show();
        // The span ends a second after the clip does, so the room is not switched off before the
        // film is over. The doctor slides in from 10.85, just after the choice, and so enters with
        // the chosen picture.
        clip.During(room, IndoorsTime, Seconds + 1)
            .SlideX(doctor, (ChoiceTime + 0.05f, 5.5f), (ChoiceTime + 0.7f, 1.5f))
            .Value(patient.TiltHead, (ChoiceTime + 1.5f, 0), (ChoiceTime + 2, -6), (ChoiceTime + 2.6f, 0))
            .Event(ChoiceTime + 0.7f, () => (doctor.Sprite == People[Doctors[0].Sprite] ? Voices.Woman : Voices.Man).Play());
        Say(clip, canvas, "Welcome! Lie back and relax.\nYou will be glowing in no time.", ChoiceTime + 0.7f, Seconds, new(0, 320), 110);

        var dialog = Dialog.Add(canvas, "Doctor Choice", "Choose a doctor", 660, 620);
        var cue = scene.Add("Choice Cue").Hidden();
        // Showing the cue at ChoiceTime enables this controller, which hides the street, opens the
        // dialog and stops the clock.
        var freeze = cue.Attach(new CutSceneController { currentCutScene = street, newCutScene = dialog.Root, isTimeScaleStop = true });
        clip.During(cue, ChoiceTime, Seconds + 1);
        foreach (var (i, (sprite, name)) in Doctors.Index())
        {
            // The two cards stand at -148 and 148, which leaves 20 between their 276 widths. The
            // picture is set before OnDoctorSelect restarts the clock, and the voice at 11.5 is
            // picked by comparing that picture.
            AddPortrait(dialog.Frame, People[sprite], name).At(i * 296 - 148, -14)
                .OnClick(() => UiSounds.Confirm.Play(), () => doctor.Sprite = People[sprite], freeze.OnDoctorSelect);
        }
    }

    private static SceneObject AddPortrait(SceneObject frame, Sprite figure, string name)
    {
        var card = frame.AddCard(276, 460).Named(name).Pulsing(1.02f);
        var window = card.AddRect(Palette.Sky, 244, 350).At(0, 38);
        window.Widget.ClipsChildren = true;
        // The figure hangs from its top edge, so what is too tall for the window is cut off at the
        // bottom.
        window.AddImage(figure).Anchored(Anchor.Top, 0, -16).Widget.Pivot = Anchor.Top;
        card.AddText(name, 36, 240, bold: true).Anchored(Anchor.Bottom, 0, 52);
        return card;
    }

    private static void Say(Clip clip, SceneObject canvas, string text, float from, float to, Vector2 at, float tailX) =>
        clip.During(canvas.AddSpeechBubble(text, at, 590, text.Contains('\n') ? 160 : 110, tailX).Owner.Parent!.Popping(), from, to);
}
