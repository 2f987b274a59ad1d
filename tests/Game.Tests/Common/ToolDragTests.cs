/*
 * Checks when a ToolDrag takes hold of its tool and when it lets go, with the pointer pressed far
 * from the tool. One test takes canDrag away during a hold, the other switches off the static
 * CanMoveItem flag around a release. The flag is shared by the whole process, so the test that
 * clears it also sets it again.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Tests.Common;

public sealed class ToolDragTests
{
    private static readonly Spot FarFromTheTool = Spot.Pixel(200, 300);

    [Fact]
    public void DisarmingAHeldToolDropsItButLeavesItsColliderAndParticlesForTheToolToSwitch()
    {
        using var player = Player.In(scene => AddTool(scene));
        var drag = player.Await<ToolDrag>();
        player.Press(FarFromTheTool);
        // AddTool starts with the collider off and the sparks hidden, so both being on shows that
        // the press switched them.
        Assert.Equal((drag.Owner, true, true), (drag.selectedObject, drag.DragObjectCollider!.Enabled, drag.particles!.IsShown));

        drag.canDrag = false;
        // The drag notices the cleared canDrag in its next step, not at the assignment.
        player.Tick();
        Assert.Equal((null, true, true), (drag.selectedObject, drag.DragObjectCollider.Enabled, drag.particles.IsShown));

        // Armed again under the same finger, the tool waits for a new press.
        drag.canDrag = true;
        var at = drag.Owner.Position;
        player.MoveBy(100, 0);
        Assert.Equal(at, drag.Owner.Position);

        player.Press(FarFromTheTool);
        player.Release();
        Assert.Equal((false, false, Vector2.Zero), (drag.IsHeld, drag.particles.IsShown, drag.Owner.LocalPosition));
    }

    [Fact]
    public void AReleaseWhileItemsMayNotMoveIsMissedAndTheToolFollowsThePointerUntilTheNextRelease()
    {
        using var player = Player.In(scene => AddTool(scene, needsPermission: true));
        var drag = player.Await<ToolDrag>();
        player.Press(FarFromTheTool);
        player.MoveBy(50, 0);
        var held = drag.Owner.Position;

        StaticScript.CanMoveItem = false;
        player.MoveBy(50, 0);
        player.Release();
        Assert.Equal((true, held), (drag.IsHeld, drag.Owner.Position));

        StaticScript.CanMoveItem = true;
        player.Tick();
        // The start is read after a step with permission back, since the tool first catches up
        // with the pointer. From there 100 pixels down are one unit.
        var free = drag.Owner.Position;
        player.MoveBy(0, -100);
        Assert.True(drag.IsHeld);
        Assert.Equal(free.Y - 1, drag.Owner.Position.Y, 0.01f);

        // The earlier release went unseen, so it takes a fresh press and release to let go and
        // snap back.
        player.Press(player.Here);
        player.Release();
        Assert.Equal((false, Vector2.Zero), (drag.IsHeld, drag.Owner.LocalPosition));
    }

    private static void AddTool(SceneObject scene, bool needsPermission = false)
    {
        var sparks = scene.Add("Sparks");
        sparks.Hide();
        var tool = scene.Add("Tool").WithBox(0.5f, 0.5f);
        tool.Collider.Enabled = false;
        tool.With(new ToolDrag { canDrag = true, particles = sparks, SnapsBack = true, NeedsPermission = needsPermission });
    }
}
