/*
 * Runs the choices that finish the look: lipstick, earrings, necklace and hair, in that order. A
 * scroller slides in and is animated for a few seconds by Beckon; a click on it calls a selecting
 * method, which puts the chosen sprite on the patient and leads on to the next scroller. Lipstick
 * takes one step more, since the chosen stick must first be stroked over the lips before
 * LipstickonlipsActivityCompleted brings the earrings. The hair choice ends the scene by way of
 * loadfinalbuttons.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Cleaning.tormelin_namespace;

namespace CalmClinic.Game.Cleaning.Lips;

// Lipstick, earrings, necklace and hair: one choice from each scroller.
public sealed partial class LipManager
{
    public const int HairOrder = 5;
    public static readonly Vector2 LipstickPlace = new(0.7500002f, 2.14f);
    public static readonly Vector2 HairPlace = new(0.39f, -1.72f);

    private const float BeckoningSeconds = 3;

    public SceneObject lipstickScroller = null!;
    /// <summary>
    /// Runs parallel to colouredlips: one number picks the stick from this list and its colour on
    /// the lips from the other, so both need the same order and length.
    /// </summary>
    public IReadOnlyList<Sprite> lipsticklist = [];
    public IReadOnlyList<Sprite> colouredlips = [];
    public SceneObject lipstickcolliderimage = null!;
    public SceneObject lipstickonlipscolour = null!;
    public SceneObject lipstick_volour_on_lips = null!;
    public SceneObject Earings_Scroller = null!;
    public IReadOnlyList<Sprite> EarRings = [];
    public SceneObject[] Earringsinearimage = [];
    public SceneObject NeckLAce_Scroller = null!;
    public IReadOnlyList<Sprite> NeckLAce = [];
    public SceneObject NeckLAceinearimage = null!;
    public SceneObject Hair_SCrollbarView = null!;
    public SceneObject Hair_SCrollbarView_pos = null!;
    public SceneObject hair = null!;
    public SceneObject ribbon = null!;

    // A scroller's items can still be clicked while it slides away, so the scrollers chosen from are remembered.
    private readonly HashSet<SceneObject> chosen = [];

    public void SettingEnvforlipstick()
    {
        glossy_lip.Unmask();
        Log.Info("SettingEnvforlipstick called.");
        // The hint and the beckoning wait until the slide is over, while the gloss's dragged
        // object is hidden at once.
        lipstickScroller.SlideTo(new(-271, 4.679993f), 1).Then(() =>
        {
            tutorial(lipstickScroller);
            Beckon(lipstickScroller, cloaseaniamtoroflipstick);
        });
        glossycollider.Parent!.Hide();
    }

    public void selectingLipstick(int number)
    {
        // Add returns false for a scroller that is already in the set, so a second click during
        // the one-second exit changes nothing.
        if (chosen.Add(lipstickScroller))
        {
            Log.Info("in the lipstick selectiuo ftn.");
            Clickonlipstick(number);
            lipstickScroller.MoveTo(OffLeft, 1).Then(Chime);
        }
    }

    public void Clickonlipstick(int number)
    {
        CareSounds.Play(CareSounds.Click);
        ZoomInCamera();
        lipstickcolliderimage.Sprite = lipsticklist[number];
        // The stick is armed only on arrival, three seconds later, so a stroke can't begin while
        // the tween still moves it.
        lipstickcolliderimage.SlideTo(LipstickPlace, 3).Then(lipstickcolliderimage.ArmTool);
        lipstickonlipscolour.Sprite = colouredlips[number];
        Show(lipstickcolliderimage.ToolRoot, lipstickonlipscolour);
        Lip_tutorial.Hide();
    }

    public void LipstickonlipsActivityCompleted()
    {
        Treated_lips.Show();
        Celebrate();
        ZoomOutCamera();
        Settle(lipstick_volour_on_lips);
        Log.Info("LipstickonlipsActivityCompleted ");
        Hide(glossycollider.ToolRoot, glossy_lip, lipstickScroller);
        lipstickcolliderimage.MoveTo(OffRight, 3).Then(lipstickcolliderimage.ToolRoot.Hide);
        lipstickScroller.ScaleTo(Swollen, 1).Then(() => lipstickScroller.ScaleTo(0, 1));
        Log.Info("in the else of  opening loading panel.");
        Earings_Scroller.SlideTo(new(-270, 0.2999999f), 1);
        // Called without waiting for the slide, unlike for the other scrollers. The one-second
        // slide uses up part of the three seconds, so about two remain once the scroller stands
        // still.
        Beckon(Earings_Scroller, closeearinganimator);
        lipstickonlipscolour.Unmask();
    }

    /// <summary>
    /// The number is an index into EarRings; one outside the list throws before anything is hidden
    /// or the necklace comes. Both the chime and the particles are started again for each ear.
    /// </summary>
    public void selectingEarRings(int number)
    {
        foreach (var ear in Earringsinearimage)
        {
            Wear(ear, EarRings[number]);
        }

        // Hidden at once instead of sliding away, so this scroller does not go through the chosen
        // set as the lipstick's and the hair's do.
        Earings_Scroller.Hide();
        tutorial(NeckLAce_Scroller);
        NeckLAce_Scroller.SlideTo(new(-279, -8), 1).Then(() => Beckon(NeckLAce_Scroller, cloaseaniamtor));
    }

    public void selectingNeckLace(int number)
    {
        CareSounds.Play(CareSounds.Click);
        Wear(NeckLAceinearimage, NeckLAce[number]);
        NeckLAce_Scroller.Hide();
        StartHairACtivity();
    }

    public void StartHairACtivity()
    {
        Log.Info("Hair Activity Started. ");
        // The marker's local position is passed, as SlideTo is given local places elsewhere too,
        // while MoveTo gets a marker's Position.
        Hair_SCrollbarView.SlideTo(Hair_SCrollbarView_pos.LocalPosition, 2).Then(Chime)
            .Then(() => Beckon(Hair_SCrollbarView, closeanimatorhair));
    }

    public void ChangeHairStyle(Sprite newhair)
    {
        if (chosen.Add(Hair_SCrollbarView))
        {
            ribbon.Hide();
            // Scale, place and order are set along with the sprite, so a new style does not
            // inherit the values of the hair it replaces.
            hair.Scaled(1).At(HairPlace).Ordered(HairOrder).Sprite = newhair;
            Hair_SCrollbarView.MoveTo(new(-20, 0), 2);
            Chime();
            tormelin.very_good();
            Scene_completion_particle.Play();
            loadfinalbuttons();
        }
    }

    /// <summary>
    /// Handed to Beckon as its stop action, like the three methods after it; each ends the
    /// animation of its own scroller.
    /// </summary>
    public void cloaseaniamtoroflipstick() => lipstickScroller.Animator.Enabled = false;

    public void closeearinganimator()
    {
        Log.Info("earing animator closing.");
        Earings_Scroller.Animator.Enabled = false;
    }

    public void cloaseaniamtor() => NeckLAce_Scroller.Animator.Enabled = false;

    public void closeanimatorhair() => Hair_SCrollbarView.Animator.Enabled = false;

    /// <summary>
    /// Nothing here cancels the timer when a choice is made early. The stop action then still runs
    /// on the hidden or departing scroller, which must therefore not be destroyed before that.
    /// </summary>
    private void Beckon(SceneObject scroller, Action stop)
    {
        scroller.Animator.Enabled = true;
        After(BeckoningSeconds, stop);
    }

    private void Wear(SceneObject place, Sprite jewel)
    {
        // The sprite is set before the fade, so that the place, if it was clear, comes up with the
        // new jewel and not with an old picture.
        place.Sprite = jewel;
        place.FadeTo(1, 0.1f);
        Chime();
        Activity_completion_particle.Play();
    }
}
