using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Steps;

/// <summary>The builder's words for the makeover's tools.</summary>
public static class ToolLayout
{
    /// <summary>How far to the side of its working place a tool waits.</summary>
    public const float Wings = 8;

    private const float TipRadius = 0.16f;
    private const float SwipeLength = 2;

    /// <summary>Where a carried tool usually rests: on the shoulder, clear of the face.</summary>
    public static readonly Vector2 UsualRest = new(2, -3.8f);

    extension(SceneObject item)
    {
        /// <summary>Where the tip of this tool's picture is, in the tool's own space.</summary>
        public Vector2 TipPoint => item.ToLocal(item.Child("Picture").ToWorld(item.Child("Picture").Sprite!.Point("tip")));

        /// <summary>Adds a sprite from a sheet of props, with its pivot on this object.</summary>
        public SceneObject AddProp(Sprite sprite, string? name = null) => item.Add(sprite, name).At(0, 0);

        /// <summary>Adds an object that waits off screen, level with the local place to which it will slide.</summary>
        public SceneObject AddInWings(string name, Vector2 bound = default) => item.Add(name).At(bound.X + Wings, bound.Y);

        /// <summary>Adds an object in the wings of a rig of its own, whose local place <paramref name="bound"/> is a given point.</summary>
        public SceneObject AddEntrant(string name, Vector2 at, Vector2 bound) => item.AddRig(at, bound).AddInWings(name, bound);

        /// <summary>Adds a tool in the wings. Its picture is a child, so that clips and leans leave the tool's own pose alone.</summary>
        public SceneObject AddTool(Sprite sprite, Vector2 bound = default, float lean = 0, float scale = 1) =>
            item.AddInWings(sprite.Name, bound).Also(tool => tool.AddProp(sprite, "Picture").Turned(lean).Scaled(scale));

        /// <summary>Gives this tool a body and a contact at its tip, which is on only while the tool is held.</summary>
        public Collider AddContactTip() =>
            item.WithBody().Add("Tip").At(item.TipPoint).WithCircle(TipRadius / item.Scale.X, enabled: false).Collider;

        /// <summary>Lets the player carry this tool, which a release puts back at the local rest.</summary>
        public DragingObjectGirlAsmr AddDrag(Vector2 rest) =>
            item.Attach(new DragingObjectGirlAsmr { dragObjectCollider = item.AddContactTip(), defaultPos = rest });

        /// <summary>Adds a hidden hint that leads from a tool to its target: to the middle of its collider, if it has one.</summary>
        public SceneObject AddCarryPrompt(SceneObject tool, SceneObject target) =>
            item.AddDragHint(tool, target.Find<Collider>() is { } spot ? target.Add("Aim").At(spot.Offset) : target).Hidden();

        public SceneObject AddTapPrompt(Vector2 at = default) => item.AddTapHint(at).Hidden();

        /// <summary>Adds a hidden hint of a swipe through a point.</summary>
        public SceneObject AddSwipePrompt(Vector2 through, Motion direction)
        {
            var travel = SwipeLength * direction switch
            {
                Motion.Left => -Vector2.UnitX,
                Motion.Right => Vector2.UnitX,
                Motion.Down => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };
            return item.AddSwipeHint(through - travel / 2, travel).Hidden();
        }
    }
}
