/*
 * Carries the patient's lips from the injection to the gloss, one step handing over to the next. A
 * completion method is called when its tool's work is done; it hides that tool, shows the finished
 * coat whole and prepares the next tool. Honey leads to the swab button, the swab to the jar, the
 * jar by way of BringBalm to the balm spoon, that to the gloss, and the gloss to
 * SettingEnvforlipstick. The object fields start as null and must be filled by the layout before a
 * step runs.
 */
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Lips;

// Injection, honey, swab, balm and gloss.
public sealed partial class LipManager
{
    /// <summary>
    /// The places are the positions that the tools slide to when their steps begin. This one is
    /// local to the injection's holder, which is offset to match.
    /// </summary>
    public static readonly Vector2 InjectionPlace = new(-0.29f, 1.243f);
    public static readonly Vector2 HoneySpoonPlace = new(0.77249956f, 1.9f);
    public static readonly Vector2 SwabPlace = new(0.81f, 1.99f);
    public static readonly Vector2 BalmSpoonPlace = new(0.86f, 1.99f);

    public SceneObject Injection = null!;
    public SceneObject InjectionTutorial = null!;
    public SceneObject honeyspooncollider = null!;
    public SceneObject honeyonlips = null!;
    public SceneObject Treated_lips = null!;
    public Button swabbtn = null!;
    public SceneObject SwabCollider = null!;
    public SceneObject Current_Bg = null!;
    public Sprite BG_forBalmActivity = null!;
    public SceneObject balmBottle = null!;
    public SceneObject balmBottle_pos = null!;
    public SceneObject balmspoon = null!;
    public SceneObject balmspoondetector = null!;
    public SceneObject balmspooncollider = null!;
    public SceneObject balm_lips = null!;
    public SceneObject glossycollider = null!;
    public SceneObject glossy_lip = null!;
    public SceneObject swab_pos = null!;

    // The objects of the injection at the click of a button, which the scene lays out but does not use.
    public Button injection = null!;
    public SceneObject syringe = null!;
    public SceneObject rough_lips = null!;
    public SceneObject injectingcolourlips = null!;
    public Sequence? sequence;

    public void SyringeClicked() => After(1, injectingcolour);

    public void injectingcolour()
    {
        rough_lips.Hide();
        syringe.Animator.Enabled = true;
        // The steps follow each other and take 0.2 + 0.5 + 0.1 = 0.8 seconds, as long as the
        // syringe's clip, so the syringe has faded out when the clip ends.
        sequence = new Sequence(this).Next(injectingcolourlips.FadeTo(1, 0.2f)).Next(Treated_lips.FadeTo(0, 0.5f))
            .Next(syringe.FadeTo(0, 0.1f));
        injection.Interactable = false;
    }

    public void HoneyOnLips() => honeyspooncollider.SlideTo(HoneySpoonPlace, 1).Then(Chime).Then(Lip_tutorial.Show);

    /// <summary>
    /// The honey stays on the lips, whole, as the ground for the swab. Treated_lips is shown here
    /// but is not unmasked until the swab's work is done.
    /// </summary>
    public void honeycompleted()
    {
        ZoomOutCamera();
        Celebrate();
        honeyonlips.Unmask();
        Hide(honeyspooncollider.ToolRoot, Lip_tutorial);
        Log.Info("Honey Completetd");
        Show(honeyonlips, Treated_lips, swabbtn.Owner, SwabCollider.ToolRoot);
    }

    public void SwabClicked()
    {
        ZoomInCamera();
        swabbtn.Owner.Hide();
        SwabCollider.SlideTo(SwabPlace, 1).Then(Lip_tutorial.Show);
    }

    public void LipActivityCompleted()
    {
        SwabCollider.SlideTo(new(10, 5), 1);
        Lip_tutorial.Hide();
        Settle(Treated_lips);
        Chime();
        Activity_completion_particle1.Play();
        // The camera stays close for three seconds, while the particles play over the finished
        // lips, and only then does dodelay clear the step away.
        After(3, dodelay);
    }

    public void dodelay()
    {
        ZoomOutCamera();
        Log.Info("LipactivityCompleted.");
        Treated_lips.Unmask();
        swabbtn.Interactable = false;
        swabbtn.Owner.Position += new Vector2(0, 10);
        Hide(honeyonlips, SwabCollider, SwabCollider.ToolRoot);
        // Parent is read now and not a second later, because a method group binds its object when
        // it is made. It is the dragged object between root and picture, so its destruction takes
        // the picture along and leaves the hidden root.
        SwabCollider.MoveTo(OffRight, 1).Then(SwabCollider.Parent!.Destroy);
        SettingEnvforBalmActivity();
    }

    /// <summary>
    /// The background is swapped only when the face has left to the right, and the jar sets off one
    /// second after that.
    /// </summary>
    public void SettingEnvforBalmActivity() => Face.MoveTo(OffRight, 1).Then(() =>
    {
        Current_Bg.Sprite = BG_forBalmActivity;
        After(1, Balmactivitystarted);
    });

    public void Balmactivitystarted() => balmBottle.MoveTo(balmBottle_pos.Position, 1).Then(Chime).Then(() => tutorial(balmBottle));

    public void balmonlips() => Play(BringBalm());

    public void BalmActivityCompleted()
    {
        Celebrate();
        // The bar was filled by the balm, so it is emptied for the gloss to start from nothing.
        ProgressBarimage.Fill = 0;
        balm_lips.Unmask();
        Hide(balmspooncollider, balmspooncollider.ToolRoot);
        Show(balm_lips, glossycollider.ToolRoot, glossy_lip);
        tutorial(glossycollider);
        // The gloss was laid out unarmed. It is armed after the three-second move, so that the
        // player can't drag it while the tween is still moving it.
        glossycollider.MoveTo(swab_pos.Position, 3).Then(glossycollider.ArmTool);
        ZoomInCamera();
        balmspooncollider.Parent!.Destroy();
        Log.Info("balm Completetd");
    }

    public void GlossylipActivityCompleted()
    {
        ZoomOutCamera();
        Celebrate();
        balm_lips.Unmask();
        Log.Info("GlossylipActivityCompleted ");
        Hide(glossycollider, glossycollider.ToolRoot);
        Settle(glossy_lip);
        glossycollider.MoveTo(swab_pos.Position, 1);
        SettingEnvforlipstick();
    }

    /// <summary>Shows a finished coat whole and still.</summary>
    private static void Settle(SceneObject coat)
    {
        coat.Unmask();
        coat.Show();
        coat.View.Jelly = false;
    }

    /// <summary>
    /// A yielded tween is waited for, so the face is in place before the camera zooms in, and the
    /// syringe has arrived before its collider and hint come on.
    /// </summary>
    private IEnumerable<Wait> Open()
    {
        ShowLevel(fallback: 0);
        yield return Face.MoveTo(FacePOsition.Position, 1);
        ProgressBar.Hide();
        ZoomInCamera();
        yield return Injection.SlideTo(InjectionPlace, 1);
        Chime();
        Injection.Collider.Enabled = true;
        InjectionTutorial.Show();
    }

    private IEnumerable<Wait> BringBalm()
    {
        balmspoon.Hide();
        yield return balmBottle.MoveTo(OffRight, 1);
        // The face has been off to the right since SettingEnvforBalmActivity and has to return
        // before there are lips to stroke.
        yield return Face.MoveTo(FacePOsition.Position, 1);
        ZoomInCamera();
        Log.Info("Activaating BalmSpoonCollider.");
        Show(balmspooncollider.ToolRoot, balm_lips);
        // Not yielded: the hint starts while the spoon is still sliding in.
        balmspooncollider.SlideTo(BalmSpoonPlace, 1);
        tutorial(balmspooncollider);
        Treated_lips.Unmask();
    }
}
