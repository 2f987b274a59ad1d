/*
 * Slides the spray to its rest and then lets the player drag it over the spiders. Each spider
 * touched is counted and pushed off the wound; the last one hides the mist, calls the tray back
 * for the next tool and sends the spray off screen. Wound2TrayController has to run first, because
 * it enables this component and is reached through its Instance.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Insects;

/// <summary>A spray that knocks each spider off the wound, then calls the tray back.</summary>
public sealed class InsectKillerController_FootASMR : ToolDrag
{
    public const float Size = 0.5f;

    public static readonly ToolPose Rest = new(0.57f, -3.61f, -71.152f);

    private const float ExitX = 15;
    private const float FallSeconds = 3;
    private static readonly Vector2 Jolt = new(0, 100);

    private int SpiderCountTotal;

    /// <summary>The parent of the spiders.</summary>
    public required SceneObject SpiderWeb { get; init; }

    public required SceneObject HandIndication { get; init; }

    public int SpiderCount { get; private set; }

    /// <summary>
    /// The total is taken once, because spiders knocked off are destroyed after three seconds and a
    /// later child count could be lower.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (defaultPos, SpiderCountTotal) = (Rest.Position, SpiderWeb.ChildCount);
        Owner.Glide(defaultPos).Then(() =>
        {
            HandIndication.Show();
            canDrag = true;
        });
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag != "Spider")
        {
            return;
        }

        HandIndication.Hide();
        FootSounds.BugKill.Play();
        // A falling spider may touch the spray again; with its collider off it is not counted
        // twice.
        other.Enabled = false;
        KnockOff(other.Owner.Get<Body>());
        if (++SpiderCount == SpiderCountTotal)
        {
            particles?.Hide();
            Wound2TrayController.Instance.MoveTrayBackIn();
            canDrag = false;
            DragObjectCollider?.Enabled = false;
            Owner.GlideX(ExitX);
        }
    }

    private static void KnockOff(Body spider)
    {
        spider.Push(Jolt);
        spider.Gravity = 1;
        spider.Owner.DestroyAfter(FallSeconds);
    }
}
