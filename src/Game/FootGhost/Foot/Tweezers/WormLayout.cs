using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Worms in their holes, and the tweezer that pulls them.</summary>
public static class WormLayout
{
    private static readonly Vector2 Neck = new(-0.1f, 0.34f);

    /// <summary>Adds the worms to the view and their holes to <paramref name="holes"/>, and returns the worms' parent.</summary>
    public static SceneObject AddWorms(SceneObject view, SceneObject holes, params Vector2[] points)
    {
        var worms = view.Add("Worms");
        foreach (var point in points)
        {
            holes.Add(FootArt.Ailments["hole"]).At(holes.ToLocal(point));
            var worm = worms.Add(FootArt.Ailments["worm"].PivotedAt(Neck)).At(point + Neck).Tagged("Worms").WithBox(0.4f, 0.7f);
            worm.View.Jelly = true;
        }

        return worms;
    }

    public static void ThumbWorms(SceneObject activity) => Tweezer(activity, GameManager_FootASMR.Instance.ThumbWorms);

    /// <summary>Lays out the tweezer for the worms, and returns its controller for the variant to be set.</summary>
    public static TweezerMovement_FootASMR Tweezer(SceneObject module, SceneObject worms)
    {
        var tweezer = module.AddRig(FootLayout.Beside, TweezerMovement_FootASMR.Rest + TrayTweezer.Jaws).AddTweezer(TrayTweezer.Jaws)
            .At(FootMoves.OffX, TweezerMovement_FootASMR.Rest.Y)
            .Pinching(AnimationEvents_FootASMR.TweezerWormCollection, AnimationEvents_FootASMR.TweezerWormDrop);
        return tweezer.TreatsAway("worms", worms).Attach(new TweezerMovement_FootASMR
        {
            particles = tweezer.AddGlints(),
            Tray = module.AddTray(worms.ChildCount),
            WormSound = module.AddSpeaker(SkinSounds.Wriggle),
            DragIndication = module.AddCarryHint(tweezer, worms.Child(0).Position),
            TrayIndication = module.AddCarryHint(tweezer, FootLayout.TraySpot),
        });
    }
}
