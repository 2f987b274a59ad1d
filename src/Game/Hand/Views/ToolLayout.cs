using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Relays;

namespace CalmClinic.Game.Hand.Views;

/// <summary>The builder's words for the hand's tools and trays.</summary>
public static class ToolLayout
{
    /// <summary>The lean of a tool in the player's right hand.</summary>
    public const float Lean = 33;

    /// <summary>A local x that is beyond the right edge from every frame.</summary>
    public const float OffStage = 12;

    /// <summary>Where the tip of a tweezer with a far pivot lies in its own space.</summary>
    public static readonly Vector2 TweezerTip = new(-2.4f, 3.62f);

    private static readonly SortingLayer TrayLayer = new("Tray", 400, Captured: false);
    private static readonly ParticleStyle Glints = Particles.TwinkleStream with { Area = new(0.5f), Size = (0.2f, 0.45f) };
    private static readonly Vector2 Well = new(3.9f, 1.2f);
    private static readonly Vector2 Rim = new(4.5f, 1.7f);

    private static Sprite OpenTweezer => HandArt.CommonTools["tweezer-open"].ByTip();

    private static Sprite ClosedTweezer => HandArt.CommonTools["tweezer-closed"].ByTip();

    /// <summary>The tool's picture, pivoted at its working end.</summary>
    public static Sprite ByTip(this Sprite tool) => tool.PivotedAt(tool.Point("tip"));

    /// <summary>A clip in which a tweezer's jaws close, or open, at that time.</summary>
    public static Clip Jaws(this Clip clip, SceneObject tweezer, bool close, float at)
    {
        var (before, after) = close ? (OpenTweezer, ClosedTweezer) : (ClosedTweezer, OpenTweezer);
        return clip.Sprites(tweezer.Child("Picture"), (0, before), (at, after));
    }

    extension(SceneObject parent)
    {
        /// <summary>Adds a tool: an object with a body, and a child "Picture" whose pivot is the working tip.</summary>
        public SceneObject AddTool(Sprite sprite, Vector2 tip = default, float angle = Lean, float scale = 1)
        {
            var tool = parent.Add(sprite.Name).On(SortingLayer.Tools).WithBody();
            tool.Add(sprite.ByTip(), "Picture").At(tip).Turned(angle).Scaled(scale);
            return tool;
        }

        /// <summary>Adds an open tweezer whose collider, at its tip, is off.</summary>
        public SceneObject AddTweezer(Vector2 tip = default) =>
            parent.AddTool(HandArt.CommonTools["tweezer-open"], tip, scale: 1.1f).WithBox(0.11f, 0.25f, tip, enabled: false);

        /// <summary>Adds a tray, off stage, which has that centre when it has slid in at that local y.</summary>
        public SceneObject AddTray(Vector2 centre, float y) =>
            parent.AddRig(centre, new(Trays.InX, y)).AddBareTray().At(Trays.OutX, y);

        /// <summary>Adds a tray along the bottom of the wide view that slides in by itself.</summary>
        public SceneObject AddArrivingTray(bool sung = false) =>
            parent.AddTray(new(0, TrayEnabler.TrayY), TrayEnabler.TrayY).With(new TrayEnabler { SungActivity = sung });

        /// <summary>Adds a tray that its animator moves. It comes in at once, to that centre in the world.</summary>
        public SceneObject AddAnimatedTray(Vector2 centre)
        {
            var local = parent.ToLocal(centre);
            var tray = parent.AddBareTray().At(local.WithX(Trays.OutX));
            return tray.Animated(
                new Clip("Hand-TrayIN", 0.7f).SlideX(tray, (0, Trays.OutX), (0.5f, local.X - 0.3f), (0.7f, local.X)),
                new Clip("TrayOut", 1).SlideX(tray, (0.25f, local.X), (1, Trays.OutX)));
        }

        public SceneObject AddBareTray() => parent.Add(HandArt.Tools["tray"]).On(TrayLayer);

        /// <summary>Adds the hidden glints that a tool shows at that point while it is held.</summary>
        public SceneObject AddGlints(Vector2 at = default) => parent.AddEffect(Glints, at).Hidden();
    }

    extension(SceneObject tray)
    {
        /// <summary>Adds a slot for each item. Each covers the whole tray, so that a drop anywhere finds a free one.</summary>
        public SceneObject WithSlots(int count, Vector2 centre = default)
        {
            var rows = count > 7 ? 2 : 1;
            var columns = (count + rows - 1) / rows;
            for (var i = 0; i < count; i++)
            {
                var place = (new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows) - new Vector2(0.5f)) * Well;
                tray.Add("Slot").At(centre + place).Tagged(Trays.SlotTag).WithBox(Rim.X, Rim.Y, -centre - place);
            }

            return tray;
        }

        /// <summary>Adds a tool's picture, lying along the tray, that can be pressed.</summary>
        public SceneObject AddTrayItem(Sprite sprite, float angle = 78, float scale = 1) =>
            tray.Add(sprite).At(0, 0).Turned(angle).Scaled(scale).WithCircle(1.3f / scale);

        /// <summary>Adds a hidden picture on the tray that starts a hidden tool.</summary>
        public SceneObject AddToolIcon(Sprite sprite, SceneObject tool, params IReadOnlyList<SceneObject> masks)
        {
            var icon = tray.AddTrayItem(sprite, scale: 0.9f).Hidden();
            var hint = icon.AddTapHint();
            return icon.With(new OnNeedleSelect { Needle = tool.Hidden(), SelectIndication = hint, glassWoundsSpriteMasks = masks });
        }

        /// <summary>The middle of the tray, in the world, when it is in.</summary>
        public Vector2 TrayCentre => tray.Parent!.ToWorld(tray.LocalPosition.WithX(Trays.InX));
    }

    extension(SceneObject tool)
    {
        public SceneObject Tip => tool.Child("Picture");

        /// <summary>Puts the tool over the tray, unseen until its picture there is pressed.</summary>
        public SceneObject WaitingOver(SceneObject tray)
        {
            tool.Position += tray.TrayCentre - tool.Tip.Visual.Bounds.Centre;
            tool.Opacity = 0;
            return tool;
        }

        /// <summary>Gives a tweezer its two clips.</summary>
        public SceneObject WithJaws(string closeClip, Action closed, string openClip = "Tweezer_Open_Animation", Action? opened = null) =>
            tool.Animated(
                new Clip("Idle", 0),
                new Clip(closeClip, 0.25f).Jaws(tool, close: true, 0.1f).Event(0.1f, () => ToolSounds.Tweezers.Play()).AtEnd(closed),
                new Clip(openClip, 0.15f).Jaws(tool, close: false, 0.08f).AtEnd(() => opened?.Invoke()));
    }
}
