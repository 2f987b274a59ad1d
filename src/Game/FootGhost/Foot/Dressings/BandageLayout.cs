/*
 * Builds two bandages that appear through masks as a roll crosses the foot. In AddRoll the mask
 * block is a child of the roll, so dragging the roll uncovers the bandage directly. In Wrap a clip
 * moves the roll and a separate block for each turn in step, and reports each finished turn to the
 * controller. Both leave the parts that are swiped off disabled until the wrapping is over.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>The two rolls of bandage: one for the ball of the foot, and one that goes three times round the big wound.</summary>
public static class BandageLayout
{
    /// <summary>
    /// Half the foot's width: the foot is laid out round x = 0, from -2.65 to 2.65.
    /// </summary>
    private const float FootEdge = 2.65f;
    private const float TurnSeconds = 1.4f;
    private const float BehindSeconds = 0.5f;

    /// <summary>The height and width of each turn round the back of the foot.</summary>
    private static readonly (float Y, float Width)[] Turns = [(1.4f, 1.12f), (0.2f, 1.08f), (-1.05f, 0.94f)];

    /// <summary>Adds a hidden roll that wraps the foot level with <paramref name="spot"/>, and heals <paramref name="wound"/>.</summary>
    public static BandageRollMovement_FootASMR AddRoll(SceneObject step, Vector2 spot, SceneObject wound)
    {
        var unrolled = new Mask();
        var bandage = step.Add(FootArt.Dressings["wide-wrap"], "Bandage").At(spot)
            .MaskedBy(unrolled, Masking.Inside).Hidden().WithBox(enabled: false);
        // The rig pairs the foot's left edge with WrapStart, the local point where the roll begins
        // to wrap.
        var bench = step.AddRig(spot.WithX(-FootEdge), BandageRollMovement_FootASMR.WrapStart);
        var roll = bench.Add(FootArt.Dressings["roll"], "Roll").At(-FootMoves.OffX, 0).On(SortingLayer.Tools).Hidden();
        roll.WithBox(0.8f, 1.2f, enabled: false).WithBody();
        // This must stay the roll's first child, because the roll shows it by index when wrapping
        // starts. Set to the left, it trails the roll and uncovers only what the roll has passed.
        roll.Add(FootArt.Dressings["block"]).At(-3, 0).Scaled(6, 3.2f).AsMaskFor(unrolled).Hidden();

        var target = step.AddModule("Roll target", holder => holder.At(spot).Tagged(BandageControler_FootASMR.SpotTag).WithCircle(0.7f));
        // Also found by index, as the target's first child. It is centred 7.95 to the right of the
        // spot and 10 wide, so its near edge lies at 2.95, just past the foot's edge.
        target.Add("Finish").At(FootEdge + 5.3f, 0).Tagged("Finish").WithBox(10, 4).Hidden();
        roll.Attach(new ShownTogether(target));
        step.Clears("bandage", bandage, roll).Clears("wound", wound);
        return roll.Attach(new BandageRollMovement_FootASMR
        {
            Wound = wound,
            BandageMove = step.AddLoop(SkinSounds.PeelLoop),
            BandageDragIndication = step.AddCarryHint(roll, spot),
            SwipeRightIndication = step.AddSwipeHint(spot.WithX(-2.2f), new(3.4f, 0)).Hidden(),
            Bandage = bandage.Attach(new RemoveBandage_FootASMR
            {
                Enabled = false,
                BandageRoll = roll,
                SwipeIndication = step.AddSwipeHint(spot.WithX(-1), new(2.6f, 0)).Hidden(),
            }),
        });
    }

    /// <summary>The wrap of the big wound. <paramref name="wound"/> is gone by the time the turns are pulled off.</summary>
    public static void Wrap(SceneObject module, SceneObject wound)
    {
        // Pulling off the turns ends the activity when their counter equals this total, so it has
        // to match the number of turns added below.
        GameManager_FootASMR.Instance.BandageForWound2TotalCount = Turns.Length;
        var bench = module.AddRig(new(-FootEdge, Turns[0].Y), BandageControllerForWound2.RollStart);
        var roll = bench.Add(FootArt.Dressings["roll"], "Roll").At(-FootMoves.OffX, 0).Scaled(0.85f, 0.68f).On(SortingLayer.Tools);
        var masks = module.Add("Masks").Hidden();
        var behind = module.Add(FootArt.Dressings["wrap-turn"], "Back layer").At(0, 0.8f).Scaled(1.16f, 0.9f)
            .On(SortingLayer.Background, 1);
        // Three turns of 1.4 seconds and the two passes behind the foot between them: 3 × 1.9 -
        // 0.5 = 5.2 seconds. No pass follows the last turn.
        var clip = new Clip("Wrap", Turns.Length * (TurnSeconds + BehindSeconds) - BehindSeconds);
        var wrap = module.Attach(new BandageControllerForWound2
        {
            BandageRoll = roll,
            SpriteMask = masks,
            BackLayer = behind.Hidden(),
            Bandages = [.. Turns.Select((_, i) => AddTurn(module, masks, clip, i))],
            SwipeRightIndication = module.AddSwipeHint(new(-2.2f, Turns[0].Y), new(3.4f, 0)).Hidden(),
            BandageSound = module.AddLoop(SkinSounds.PeelLoop),
        });
        module.Clears("wrap", [.. wrap.Bandages.Select(turn => turn.Owner), behind]).Clears("big wound", wound);
        // The back layer's window runs from 1.4 to 1.9 seconds, the pass between the first turn
        // and the second.
        clip.AtEnd(wound.Hide).During(behind, TurnSeconds, TurnSeconds + BehindSeconds);
        RollRound(clip, roll);
        for (var i = 0; i < Turns.Length; i++)
        {
            // The events fall at 1.4, 3.3 and 5.2 seconds, in the order of the turns, which
            // LayerChange relies on for its index.
            clip.Event(StartOf(i) + TurnSeconds, wrap.LayerChange);
        }

        module.AnimatedOnCue(clip);
    }

    /// <summary>Takes the roll across the foot for each turn, and back behind it.</summary>
    private static void RollRound(Clip clip, SceneObject roll)
    {
        var bench = roll.Parent!;
        // Each turn gives two keys, left edge and right edge at its own height. Between one turn's
        // last key and the next one's first, the roll travels back to the left and down. The
        // points are converted because the roll moves in its rig's space.
        clip.Slide(roll, [.. Turns.SelectMany((turn, i) => new[]
        {
            (StartOf(i), bench.ToLocal(new(-FootEdge, turn.Y))),
            (StartOf(i) + TurnSeconds, bench.ToLocal(new(FootEdge, turn.Y))),
        })]);
        // StartOf(1) is one whole cycle of 1.9 seconds, so the remainder is the time within a
        // cycle: 3.5 gives 1.6, which is behind the foot. The extra step keeps the roll in front
        // at the exact end of a turn, as at 5.2, where the remainder is 1.4.
        clip.Drive(time => roll.On(time % StartOf(1) > TurnSeconds + Clock.Step ? SortingLayer.Background : SortingLayer.Tools, 2));
    }

    private static float StartOf(int turn) => turn * (TurnSeconds + BehindSeconds);

    private static BandageRemovalWound2 AddTurn(SceneObject module, SceneObject masks, Clip clip, int index)
    {
        // Each turn needs its own mask: the blocks are 2.2 high but the turns only about 1.2
        // apart, so a shared mask would uncover part of the next turn.
        var (laid, (y, width)) = (new Mask(), Turns[index]);
        var reveal = masks.Add(FootArt.Dressings["block"]).At(-FootEdge * 2, y).Scaled(FootEdge * 2, 2.2f).AsMaskFor(laid);
        // The block moves 5.3 in the same 1.4 seconds in which the roll crosses the same distance,
        // so the two keep pace.
        clip.SlideX(reveal, (StartOf(index), -FootEdge * 2), (StartOf(index) + TurnSeconds, 0));
        var turn = module.Add(FootArt.Dressings["wrap-turn"], "Turn").At(0.05f, y).Scaled(width, 1).MaskedBy(laid, Masking.Inside);
        return turn.WithBox(enabled: false).Attach(new BandageRemovalWound2
        {
            Enabled = false,
            SwipeRight = module.AddSwipeHint(new(-1, y), new(2.4f, 0)).Hidden(),
        });
    }
}
