/*
 * Drives the remedy as a chain of steps in which the end of one sets up the next. Open brings in
 * the bowls; eggbowltapped pours the egg and schedules sendbackeggbowl, which brings the honey;
 * TaponHoneySpoon drips it and schedules sugarActivity. After taponSugarspoon, disablespoon clears
 * the sugar away and leads to startmixignActivity for the stirring. The longer steps are routines
 * that wait on their tweens, so durations decide the order of events. The steps share
 * mixingbowl_detector, hidden and shown as they change, and the scene objects must be assigned
 * before the first frame.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>Runs the remedy scene: egg, honey and sugar go into the bowl in turn, and are then stirred.</summary>
public sealed class MixingManager : CareManager
{
    public static readonly Vector2 EggBowlPlace = new(-2.01f, -2.45f);
    public static readonly Vector2 HoneyJarPlace = new(2.02f, -1.82f);
    public static readonly Vector2 StirrerPlace = new(0.49f, 3.16f);
    public static readonly Vector2 DetectorPlace = new(-0.03f, -0.8f);

    /// <summary>The size of the honey's pool once both drops have run in; the first takes it half way.</summary>
    public const float HoneyPoolScale = 1.5f;

    /// <summary>
    /// Beyond the top right of the view; the honey jar and the sugar bowl leave towards it.
    /// </summary>
    private static readonly Vector2 Away = new(10, 10);

    public Label levelNumber = null!;
    public Camera Maincamera = null!;
    public SceneObject MixingBowl = null!;
    /// <summary>
    /// It hangs below MixingBowl in the scene, so it travels with the bowl when sendbackeggbowl
    /// moves that aside.
    /// </summary>
    public SceneObject mixingbowl_detector = null!;
    public SceneObject hand_for_Tutorial = null!;
    public Emitter Activity_Completion1 = null!;
    public Emitter Activity_Completion2 = null!;

    public SceneObject EggBowl = null!;
    public SceneObject EggBowl_tutorial = null!;
    public SceneObject eggbowlpos = null!;
    public SceneObject egginistbowl = null!;
    public SceneObject egginmixingbowl = null!;
    public Emitter eggbowlpouringparticle = null!;
    public SceneObject eggmixingbwolpos = null!;

    public SceneObject Honeyjar = null!;
    public SceneObject Honeyspoon = null!;
    public SceneObject Honeyspoon_tutorial = null!;
    public SceneObject Honeydrop = null!;
    public SceneObject Honeydrop2 = null!;
    public SceneObject HoneydropPos = null!;
    public SceneObject honeyinbowl = null!;

    public SceneObject SugarBowl = null!;
    public SceneObject SugarBowl_pos_on_tables = null!;
    public SceneObject Sugar_Spoon = null!;
    public SceneObject Sugar_pos_mixingbowl = null!;
    public SceneObject Sugar_isttutorial = null!;
    public SceneObject Sugar_2ndtutorial = null!;
    public SceneObject sugarinmixingbowl = null!;

    public SceneObject strir = null!;
    public SceneObject ing_mixing = null!;

    public static MixingManager instance => Live<MixingManager>.Required;

    public override Label LevelCaption { get => levelNumber; set => levelNumber = value; }

    public void eggbowltapped() => Play(PourEgg());

    /// <summary>
    /// Moves the mixing bowl, not the egg bowl, to its place for the honey and sugar, while the jar
    /// grows from nothing and slides in. The spoon's hint waits for the slide to end, so it does
    /// not point at a moving jar.
    /// </summary>
    public void sendbackeggbowl()
    {
        MixingBowl.Ordered(1).MoveTo(eggmixingbwolpos.Position, 1);
        Show(Honeyjar, mixingbowl_detector);
        Honeyjar.ScaleTo(1, 1);
        Honeyjar.SlideTo(HoneyJarPlace, 1).Then(Chime).Then(Honeyspoon_tutorial.Show);
    }

    public void TaponHoneySpoon() => Play(DripHoney());

    public void sugarActivity()
    {
        mixingbowl_detector.Hide();
        SugarBowl.MoveTo(SugarBowl_pos_on_tables.Position, 1).Then(Chime).Then(Sugar_isttutorial.Show);
    }

    public void taponSugarspoon()
    {
        CareSounds.Play(CareSounds.Click);
        Sugar_Spoon.Animator.Enabled = true;
        honeyinbowl.SiblingIndex = 2;
        // The fade lasts as long as the animator's current clip, 3 seconds for the pouring clip;
        // with no current clip the length is 0.
        sugarinmixingbowl.FadeTo(1, Sugar_Spoon.Animator.Current?.Seconds ?? 0);
    }

    public void disablespoon()
    {
        Chime();
        Activity_Completion1.Play();
        mixingbowl_detector.Show();
        Log.Info("in diableing the spoon and starting new activity.");
        SugarBowl.MoveTo(Away, 0.5f).OnUpdate(SugarBowl.SnapToWholeUnits);
        Log.Info("in the else of  opening loading panel.");
        // The delay equals the sugar bowl's half-second exit, so the stirring starts as the bowl
        // finishes leaving.
        After(0.5f, startmixignActivity);
    }

    /// <summary>
    /// Closes in on the bowl and brings the whisk from its parking place to StirrerPlace, growing
    /// it from nothing.
    /// </summary>
    public void startmixignActivity()
    {
        Maincamera.ZoomTo(3.04f, 1);
        Maincamera.Owner.At(0, 0.96f);
        strir.At(StirrerPlace).ScaleTo(1, 1);
        // Child 0 is the rubbing hint, which the layout adds to the whisk before its picture and
        // tip; a child added ahead of it would be shown instead.
        strir.Child(0).Show();
        mixingbowl_detector.SlideTo(DetectorPlace, 0.1f);
    }

    /// <summary>
    /// The buttons come up after the whisk's 2 second slide out to the left, so it is out of the
    /// way by then.
    /// </summary>
    public override void loadfinalbuttons() => strir.SlideTo(new(-90, 0), 2).Then(base.loadfinalbuttons);

    public void tutorial(SceneObject obj)
    {
        Log.Info($"tutorial for image is called and name of obj is ::{obj.Name}");
        hand_for_Tutorial.HangOn(obj);
        // Puts the hand last among the children it now belongs to: with three children, the hand
        // included, its index becomes 2.
        hand_for_Tutorial.SiblingIndex = obj.ChildCount - 1;
    }

    public override void LoadNextScene() => LeaveFor(CareSceneNames.Lips);

    public void HomeClicked() => LeaveFor(CareSceneNames.Splash);

    public override void PanelBtnClicked(SceneObject panel)
    {
        CareSounds.Play(CareSounds.Click);
        panel.Show();
        Bounce(panel, 0.2f, atPeak: StopTime);
    }

    /// <summary>
    /// Makes this manager the one that the static instance property returns, before the first frame
    /// starts Open.
    /// </summary>
    protected override void OnCreated() => Live<MixingManager>.Current = this;

    protected override void OnFirstFrame() => Play(Open());

    /// <summary>
    /// The bowls enter one after the other, 1.5 seconds and then 1, and the chime and the hint come
    /// once both stand in place.
    /// </summary>
    private IEnumerable<Wait> Open()
    {
        ShowLevel(fallback: 0);
        Show(EggBowl, MixingBowl);
        yield return MixingBowl.SlideTo(new(0.83f, 0), 1.5f);
        yield return EggBowl.SlideTo(EggBowlPlace, 1);
        Chime();
        EggBowl.At(EggBowlPlace).Collider.Enabled = true;
        EggBowl_tutorial.Show();
    }

    private IEnumerable<Wait> PourEgg()
    {
        Hide(hand_for_Tutorial, EggBowl_tutorial);
        CareSounds.Play(CareSounds.Click);
        EggBowl.Collider.Enabled = false;
        yield return EggBowl.MoveTo(eggbowlpos.Position, 0.45f);
        yield return EggBowl.TurnTo(-50, 0.45f);
        mixingbowl_detector.Hide();
        CareSounds.Play(CareSounds.PouringForMix);
        eggbowlpouringparticle.Play();
        // The egg leaves its bowl in 1.5 seconds but takes 2.5 to spread below; only the longer
        // tween is awaited, so the stream flows until the spread is complete.
        egginistbowl.ScaleTo(0, 1.5f);
        yield return egginmixingbowl.ScaleTo(1, 2.5f);
        StepEnds.AnnouncePart(EggBowl);
        eggbowlpouringparticle.Stop();
        Chime();
        Activity_Completion1.Play();
        // The 3 seconds run alongside the exit below, which takes 0.5 + 2 = 2.5, so the egg bowl
        // has been gone for half a second when the honey comes.
        After(3, sendbackeggbowl);
        yield return EggBowl.TurnTo(0, 0.5f);
        EggBowl.MoveTo(new(-12, 1), 2);
    }

    /// <summary>
    /// Both drops swell together on the spoon, then fall one after the other, since the second Drip
    /// starts when the first has ended. The jar leaves after that, and the sugar follows a second
    /// later.
    /// </summary>
    private IEnumerable<Wait> DripHoney()
    {
        yield return Honeyspoon.MoveTo(new(-1.32f, 1.62f), 0.5f);
        Log.Info("honeydrop ist");
        Honeydrop2.ScaleTo(1, 0.5f);
        yield return Honeydrop.ScaleTo(1, 0.5f);
        // The pool grows to 1.5 / 2 = 0.75 with this drop and to the full 1.5 with the next.
        yield return Wait.For(Drip(Honeydrop, poolScale: HoneyPoolScale / 2));
        yield return Wait.For(Drip(Honeydrop2, poolScale: HoneyPoolScale));
        Log.Info("honeydrop 3");
        Honeyspoon.Collider.Enabled = false;
        Hide(Honeydrop, Honeydrop2);
        StepEnds.AnnouncePart(Honeyjar);
        Activity_Completion2.Play();
        Chime();
        yield return Honeyjar.MoveTo(Away, 2);
        Log.Info("honeydrop 4");
        Hide(mixingbowl_detector, Honeyjar);
        After(1, sugarActivity);
    }

    /// <summary>
    /// The pool starts to grow when the drop lands, not when it sets off. The scale is the size to
    /// reach, not an amount to add, so a later drop must pass a larger one.
    /// </summary>
    private IEnumerable<Wait> Drip(SceneObject drop, float poolScale)
    {
        Log.Info("honeydrop 2");
        yield return drop.MoveTo(HoneydropPos.Position, 0.75f);
        CareSounds.Play(CareSounds.EyeDrop);
        honeyinbowl.Show();
        yield return honeyinbowl.ScaleTo(poolScale, 0.5f);
    }
}
