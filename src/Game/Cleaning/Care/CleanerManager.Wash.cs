/*
 * Washes the hair in three steps: pour, sponge, shower. PourShampoo offers the bottle, and
 * dropshampoo plays Pour, which goes on to Sponge by itself. spongeCompleted plays the change to
 * the shower, and showerCompleted zooms to the mouth and starts on the teeth. Masks and the
 * entries of Uibuttons are switched along the way and carry over from step to step, so the order
 * of the calls matters.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Cleaning.tormelin_namespace;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Care;

// Shampoo, sponge and shower.
public sealed partial class CleanerManager
{
    public const float PouredShampooScale = 0.75f;
    public const float SoakSeconds = 5;
    public static readonly Vector2 ShampooParked = new(615, 240);
    public static readonly Vector2 SpongePlace = new(0.9f, 1.78f);

    public SceneObject shampoo = null!;
    public SceneObject shampooPOS = null!;
    public Sprite shampooCLicked = null!;
    public Emitter shampoo_bootle_particles = null!;
    public SceneObject shampooLiquid = null!;
    public SceneObject DirtyHair = null!;
    public SceneObject Cleanhair = null!;
    public SceneObject Bubbles = null!;
    public SceneObject wetHair = null!;
    public SceneObject lather = null!;
    public SceneObject sponge = null!;
    public SceneObject sponge_tutorial = null!;
    public SceneObject Shower = null!;

    public void PourShampoo()
    {
        // Recorded as soon as the shampoo is asked for, not when the treatment ends.
        Store.SetInt(PlayedKey, 1);
        Uibuttons[0].Owner.Hide();
        tutorial(shampoo);
        CareSounds.Play(CareSounds.Click);
        shampoo.Show();
        shampoo.MoveTo(shampooPOS.Position, 0.5f);
    }

    public void dropshampoo() => Play(Pour());

    public void Sponge()
    {
        tormelin.click();
        tormelin.hit(sponge);
        tutorial(sponge);
        sponge_tutorial.Show();
        sponge.SlideTo(SpongePlace, 0.25f);
        CareSounds.Play(CareSounds.Click);
        Uibuttons[1].Interactable = false;
    }

    public void spongeCompleted() => Play(ChangeToShower());

    public void shower() => Uibuttons[1].Interactable = false;

    public void showerCompleted() => Play(ZoomToMouth());

    private IEnumerable<Wait> Pour()
    {
        // Off before the first wait, so the bottle's button takes no second click during the pour.
        shampoo.Button.Enabled = false;
        CareSounds.Play(CareSounds.LiquidPouring);
        shampoo.Sprite = shampooCLicked;
        shampoo.Animator.Enabled = false;
        shampoo_bootle_particles.Play();
        shampooLiquid.Show();
        yield return shampooLiquid.ScaleTo(PouredShampooScale, 2);
        shampoo_bootle_particles.Stop();
        StepEnds.AnnouncePart(shampoo);
        shampoo.SlideTo(ShampooParked, 0.5f);
        Uibuttons[1].Interactable = true;
        sponge.ToolRoot.Show();
        // Sponge turns the button just enabled off again, so the step goes on without a press on
        // it.
        Sponge();
    }

    private IEnumerable<Wait> ChangeToShower()
    {
        Playparticle(2);
        sponge.ToolRoot.Hide();
        sponge_tutorial.Hide();
        Bubbles.Unmask();
        lather.Show();
        yield return Wait.Seconds(SoakSeconds);
        // Slides the scene aside first, so that the pictures are swapped at x 15 and slide back
        // already changed.
        yield return Content.SlideTo(new(15, 0), 1);
        Hide(sponge, lather, DirtyHair, Uibuttons[0].Owner, Uibuttons[2].Owner, shampooLiquid);
        Show(Shower.ToolRoot, wetHair, Cleanhair);
        tutorial(Shower);
        // The two masks are opposite: where the mask reaches, clean hair shows and the bubbles do
        // not, so one replaces the other as it spreads.
        Cleanhair.Visual.Masking = Masking.Inside;
        Bubbles.Visual.Masking = Masking.Outside;
        mainCamera.ZoomTo(6, 0.2f);
        After(3, shower);
        Content.SlideTo(Vector2.Zero, 1);
    }

    private IEnumerable<Wait> ZoomToMouth()
    {
        Playparticle(2);
        Hide(Shower, Shower.ToolRoot, Bubbles, DirtyHair, wetHair);
        // Without this the hair would go on showing only inside the mask.
        Cleanhair.Unmask();
        yield return mainCamera.ZoomTo(2.07f, 1.5f);
        yield return PanTo(0.22f, -0.64f, 1.5f);
        Content.LocalPosition = Vector2.Zero;
        Log.Info("Shower activity completed");
        Uibuttons[0].Interactable = false;
        Uibuttons[2].Interactable = false;
        sponge_tutorial.Hide();
        openlipsfortoothbrush();
    }
}
