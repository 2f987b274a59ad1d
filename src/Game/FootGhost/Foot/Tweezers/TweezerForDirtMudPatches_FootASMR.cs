/*
 * Picks dried mud patches off the foot one by one and drops them on a tray. The first frame counts
 * the patches, brings in tweezer and tray, and allows dragging once the tweezer has arrived. A
 * picked patch loses its shine and the tweezer glides to it before closing. When the tweezer has
 * left, the dirt controller is enabled for the next step.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;
using CalmClinic.Game.FootGhost.Foot.Washing;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Lifts the dried mud off the foot, then starts the soap.</summary>
public sealed class TweezerForDirtMudPatches_FootASMR : FootTweezer
{
    public static readonly Vector2 Rest = new(3.64f, 2.23f);

    public required DirtController_Foot dirtController { get; init; }

    public required SceneObject TweezerIndication { get; init; }

    public int DirtCounter => Picked;

    public int DirtCounterTotal
    {
        get => Total;
        private set => Total = value;
    }

    protected override SceneObject TakeHint => TweezerIndication;

    protected override string ItemTag => "DirtPatches";

    protected override Vector2? Grip => null;

    protected override Vector2 Lift => new(0.2f, -1);

    private SceneObject CurrentPatch => Item;

    public void DirtCollect() => Collect();

    public void DirtDrop() => Drop();

    protected override void OnFirstFrame()
    {
        Live<TweezerForDirtMudPatches_FootASMR>.Current = this;
        // Counted once here, so patches added or removed later do not change the total.
        DirtCounterTotal = GameManager_FootASMR.Instance.DirtPatches.ChildCount;
        defaultPos = Rest;
        GlideBack(FootMoves.Beat).Then(EnableDrag);
        Tray.GlideX(FootMoves.TrayX);
    }

    protected override void Grasp()
    {
        CurrentPatch.Find<SpriteView>()?.Shine = false;
        // The close clip is the glide's follow-up, so the tweezer never closes on its way. A patch
        // without DirtPatchInformation is gripped at PickedAt instead.
        Owner.Glide(CurrentPatch.Find<DirtPatchInformation_FootASMR>()?.ToolPosition ?? PickedAt).Then(base.Grasp);
    }

    protected override void OnCollected()
    {
        SkinSounds.Crumble.Play();
        FootEffects.MudCrumbs.BurstAt(CurrentPatch.Position);
        // Stays up until OnSlotReached in the base class hides it.
        TrayIndication?.Show();
    }

    protected override void OnDropped()
    {
        FootSounds.PlaceOnTraySound.Play();
        base.OnDropped();
    }

    protected override void nextActivity() => dirtController.Enabled = true;
}
