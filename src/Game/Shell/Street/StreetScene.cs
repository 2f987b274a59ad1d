/*
 * Plays the walk to the clinic as one 11-second clip. Build sets up the street, the speech bubbles
 * and the loading screen first, because the clip's tracks refer to them. The clip moves the houses
 * and the walker through StreetSet.Walk, swaps her face and bubble on arrival at 8 seconds, and
 * shows the loading screen at its end. DoctorSelection and ReceptionCutSceneController join the
 * timeline on the same film object.
 */
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.CutScenes;
using CalmClinic.Game.Shell.Intake;
using CalmClinic.Game.Shell.Overlays;

namespace CalmClinic.Game.Shell.Street;

/// <summary>The hair cut scene: a girl with lice walks to the clinic for as long as the player holds, and the menu returns.</summary>
public static class StreetScene
{
    private const float ArrivalTime = 8;
    private const float Seconds = 11;

    private static readonly string[] Thoughts =
    [
        "My head has itched all morning…",
        "Something is hopping up there!",
        "Quick, walk me to Calm Clinic!",
    ];

    private static readonly Vector2[] LiceSpots =
        [new(0.25f, 1.62f), new(-0.3f, 1.7f), new(0.72f, 1.3f), new(-0.9f, 0.5f), new(0.92f, 0.2f)];

    public static SceneEntry Entry { get; } = new(25, SceneNames.Street, Build);

    private static void Build(SceneObject scene)
    {
        scene.AddCamera(background: Palette.Sky);
        scene.AddVibration();
        var street = StreetSet.Add(scene);
        var walker = street.Walker;
        AddLice(walker.Head);

        var canvas = scene.AddCanvas();
        var thought = canvas.AddSpeechBubble("", new(0, 96), 660, 110, tailX: -110);
        thought.Owner.With(new TypewriterEffect(thought, Thoughts, timeBtwnChars: 0.035f, timeBtwnWords: 1.4f));
        var arrival = canvas.AddSpeechBubble("Here at last. I feel better already!", new(0, 96), 660, 110, tailX: -110);
        var hint = canvas.Add("Hold Hint");
        hint.AddPlate("Hold to walk", new(0, -560), 320);
        hint.AddUnitSpace().AddHoldHint(new(1.6f, -3.4f));

        var loading = scene.AddNewLoadingScreen();
        TopBar.Add(canvas, loading.Show, SettingPanel.Open).Home.OnClick(AudioManager.Click);

        var film = scene.Add("Hair Cut Scene");
        // The footsteps loop and start by themselves, so the clip has to stop them on arrival.
        var steps = film.AddSpeaker(UiSounds.FootstepsLoop, loop: true, playsWhenShown: true);
        // Walk's keys pair a time with a step count: 1.5 steps by second 1, then 16 by second 8,
        // about 2 a second. Sixteen is a whole number, so Walker.Stride leaves her standing at the
        // door. The head rocks 4 degrees to either side, one full swing in 1.33 seconds.
        var timeline = film.Attach(new Timeline(new Clip("Hair", Seconds)
            .Value(street.Walk, (0, 0), (1, 1.5f), (ArrivalTime, StreetSet.StepsToClinic))
            .Drive(time => walker.TiltHead(4 * float.SinPi(time * 1.5f)))
            .Active(walker.Upset, (0, true), (ArrivalTime, false))
            .Active(walker.Happy, (0, false), (ArrivalTime, true))
            .Active(thought.Owner.Parent!, (0, true), (ArrivalTime, false))
            .Active(arrival.Owner.Parent!.Popping(), (0, false), (ArrivalTime, true))
            .Event(ArrivalTime, steps.Stop)
            .Event(ArrivalTime, () => Voices.Relief.Play())
            .AtEnd(loading.Show)));
        film.With(new DoctorSelection(timeline, hint, ArrivalTime - 1, steps));
        film.With(new ReceptionCutSceneController(CategoryName.Hair, SceneNames.Street, []));
    }

    private static void AddLice(SceneObject head)
    {
        // Each louse hangs from the head, so it follows the tilt. The index sets them apart:
        // angles run from -90 to 110 degrees in steps of 50, and hop times from 0.2 to 0.36
        // seconds, so they do not move in unison.
        foreach (var (i, spot) in LiceSpots.Index())
        {
            head.Add(Art.Load("shell/walker")["louse"]).At(spot).Turned(i * 50 - 90)
                .WhenShown(louse => louse.SlideY(0.22f, 0.2f + i * 0.04f).Relative().Yoyo());
        }
    }
}
