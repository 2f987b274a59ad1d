using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Tweezers;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>
/// The builder's words for the foot's activities. A tool's poses are local, so each tool stands on a bench: an empty parent,
/// placed so that those poses fall where they should on the foot.
/// </summary>
public static class FootLayout
{
    /// <summary>Where a tray stands while it is in.</summary>
    public static readonly Vector2 TraySpot = new(FootMoves.TrayX, TrayEnabler_FootASMR.Y);

    /// <summary>Where the tip of a waiting tool is: beside the foot, above the tray.</summary>
    public static readonly Vector2 Beside = new(1.95f, -1.6f);

    private const float TipSize = 0.3f;
    private const float SlotSpacing = 0.68f;
    private const float TapSize = 3.2f;
    private static readonly Vector2 TrayWell = new(2.7f, 1.5f);
    private static readonly ParticleStyle Glints = Particles.TwinkleStream with { Area = new(0.6f), Size = (0.2f, 0.45f) };

    extension(SceneObject parent)
    {
        /// <summary>A tool's picture, whose position is the tool's tip.</summary>
        public SceneObject Picture => parent.Child("Picture");

        /// <summary>Adds a step that waits, hidden, for the one before it.</summary>
        public SceneObject AddModule(string name, Action<SceneObject> layOut) => parent.Add(name).Hidden().Also(layOut);

        /// <summary>Adds a tool, parked off screen, with a body and a small collider at its tip that is still off.</summary>
        public SceneObject AddTool(string name, Sprite? sprite, float tilt = 0, Vector2 tip = default, float size = 1)
        {
            var tool = parent.Add(name).At(FootMoves.OffX, 0).On(SortingLayer.Tools, FootTweezer.ToolOrder);
            var picture = tool.Add("Picture").At(tip).Turned(tilt).Scaled(size);
            if (sprite is not null)
            {
                picture.Attach(new SpriteView(ByTip(sprite)));
            }

            return tool.WithBox(TipSize, TipSize, tip, enabled: false).WithBody();
        }

        /// <summary>Adds the hidden glints that play round this tool's tip while it is held.</summary>
        public SceneObject AddGlints() => (parent.FindChild("Picture") ?? parent).AddEffect(Glints).Hidden();

        /// <summary>Adds a tray, parked off screen. Each of its slots takes an item that touches the tray anywhere.</summary>
        public SceneObject AddTray(int slots = 0)
        {
            var tray = parent.Add(FootArt.Tools["tray"], "Tray").At(TraySpot.WithX(FootMoves.OffX)).On(SortingLayer.Tools, -1);
            for (var i = 0; i < slots; i++)
            {
                var place = new Vector2((i - (slots - 1) / 2f) * SlotSpacing, i % 2 * 0.2f - 0.1f);
                tray.Add("Slot").At(place).Tagged(Trays.SlotTag).WithBox(TrayWell.X, TrayWell.Y, -place);
            }

            return tray;
        }

        /// <summary>Adds a tray that brings the tool, and that gives it back to its present parent when it is tapped.</summary>
        public TrayOffer AddOffer(SceneObject tool, float angle = 0, float scale = 0.9f)
        {
            var (tray, bench) = (parent.AddTray(), tool.Parent!);
            tray.Lay(tool, angle, scale);
            return new TrayOffer(tray, parent.AddTapHint(TraySpot).Hidden(), bench);
        }

        /// <summary>Puts the tool on this tray, with its pictures in the middle.</summary>
        public SceneObject Lay(SceneObject tool, float angle, float scale)
        {
            parent.Add(tool).Turned(angle).Scaled(scale);
            tool.Position += parent.Position - MiddleOf(tool);
            return tool;
        }

        /// <summary>Makes this tool's box large and live, for a tap on any part of it.</summary>
        public SceneObject Tappable()
        {
            var box = parent.Get<HitBox>();
            (box.Offset, box.Size, box.Enabled) = (parent.ToLocal(MiddleOf(parent)), new(TapSize), true);
            return parent;
        }

        public SceneObject WithReach(float width, float height, Vector2 offset = default) =>
            parent.Also(tool => tool.NarrowBox(offset, new(width, height)));

        /// <summary>Adds a hidden hint that goes from a tool's tip through the world points.</summary>
        public SceneObject AddCarryHint(SceneObject tool, params Vector2[] way) =>
            parent.AddDragHint([tool.FindChild("Picture") ?? tool, .. way.Select(point => parent.Add("Waypoint").At(point))]).Hidden();

        /// <summary>Adds a holder with the same sprite at each point.</summary>
        public SceneObject AddScattered(string name, Sprite sprite, params Vector2[] points) =>
            parent.Add(name).Also(group => Array.ForEach(points, point => group.Add(sprite).At(point)));

        /// <summary>Gives this target an outline that shows while it can be touched.</summary>
        public SceneObject Outlined(string outline = "target", float angle = 0) => parent.Also(target =>
            target.Add(FootArt.Dressings[outline]).At(0, 0).Turned(angle).With(new TargetMark(target.Collider)));

        public Speaker AddLoop(SoundClip clip) => parent.AddSpeaker(clip, loop: true);
    }

    /// <summary>The sprite, pivoted on its working tip.</summary>
    public static Sprite ByTip(Sprite sprite) => sprite.HasPoint("tip") ? sprite.PivotedAt(sprite.Point("tip")) : sprite;

    private static Vector2 MiddleOf(SceneObject tool) => tool.AllBelow<SpriteView>().First().Bounds.Centre;
}
