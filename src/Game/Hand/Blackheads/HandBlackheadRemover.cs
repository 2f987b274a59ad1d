using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Hand.Blackheads;

/// <summary>The blackhead extractor of either side of the hand.</summary>
public abstract class HandBlackheadRemover : BlackheadRemover
{
    public static readonly Vector2 Rest = new(2.94f, -1.46f);

    /// <summary>The middle of the extractor's loop, in its own space.</summary>
    public static readonly Vector2 Loop = new(-3.066f, -0.012f);

    private const float SpurtSeconds = 0.3f;

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    protected HandBlackheadRemover(BlackheadParts parts)
    {
        (removalTool, pluckerTool, Tray, blackHeadTemplate) = (parts.Extractor, parts.Plucker, parts.Tray, parts.Plug);
        (dragIndication, swipeDownIndication, trayIndication) = (parts.DragHint, parts.HoldHint, parts.TrayHint);
    }

    public SoundClip blackHeadPressSound { get; init; } = SkinSounds.Squelch;

    public SoundClip blackHeadPluckSound { get; init; } = SkinSounds.Pluck;

    /// <summary>Set as the extractor starts; until then the plucker's tray detector lets nothing drop.</summary>
    public bool blackHeadRemovalScene { get; private set; }

    protected abstract SceneObject BlackHeads { get; }

    protected override string SpotTag => "Blackhead";

    protected override Vector2 ExtractorRest => Rest;

    protected override Vector2 PressPose => -Loop;

    public override void BlackHeadPressed()
    {
        blackHeadPressSound.Play();
        base.BlackHeadPressed();
        (ParticlesHandler.instance.pussParticles with { Seconds = SpurtSeconds }).BurstAt(currentBlackHead.Position);
    }

    public override void BlackHeadPlucked()
    {
        blackHeadPluckSound.Play();
        base.BlackHeadPlucked();

        // The drag goes on switching the extractor's collider; the plucker's own stays on until its plug is on the tray.
        (DragObjectCollider, pluckerTool.Collider.Enabled) = (removalTool.Collider, true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        blackHeadRemovalScene = true;
        SnapsBack = true;
        blackHeadTotalCount = BlackHeads.ChildCount;
        BlackHeads.Show();
        BlackHeads.Children.Select(spot => spot.Child(0)).SetShine();
        Owner.LocalPosition = Owner.LocalPosition.WithX(Rest.X);
        dragIndication.Show();
    }

    protected override void OnSpotReached(SceneObject spot)
    {
        Feedback.Medium();
        spot.Child(0).View.Shine = false;
    }
}
