/*
 * Builds tweezers, their pinch clips, and the eggs with the tweezer that pulls them. AddEgg places
 * an egg with its nest and works out the tweezer's poses in the space of the rig that Eggs
 * creates, so both rely on EggBench. Add all eggs before calling Eggs, which reads their number
 * for the total and the tray slots. The clips swap the open and closed pictures and report their
 * end through the actions passed to Pinching.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>The picture and clips of a tweezer, and the eggs' tweezers.</summary>
public static class TweezerLayout
{
    public const float Tilt = 28;

    /// <summary>
    /// Closing takes all of this: picture and sound change at 0.15 seconds and the closed action
    /// follows at 0.3. Opening takes half.
    /// </summary>
    private const float PinchSeconds = 0.3f;
    private const float EggPullDistance = 0.7f;
    private const float EggGripDistance = 0.16f;

    public static Sprite Open => FootLayout.ByTip(FootArt.Tools["tweezer-open"]);

    public static Sprite Closed => FootLayout.ByTip(FootArt.Tools["tweezer-closed"]);

    /// <summary>
    /// Chosen so that a tweezer at Rest inside a rig placed here stands at FootLayout.Beside.
    /// </summary>
    private static Vector2 EggBench => FootLayout.Beside - TweezerForWounds_FootASMR.Rest;

    extension(SceneObject item)
    {
        public SceneObject AddTweezer(Vector2 tip = default, float tilt = Tilt) =>
            item.AddTool("Tweezer", FootArt.Tools["tweezer-open"], tilt, tip);

        /// <summary>Gives this tweezer a clip that closes it and one that opens it.</summary>
        public SceneObject Pinching(
            Action closed, Action opened, string close = "Tweezer_Animation", string open = "Tweezer_Open_Animation") =>
            item.Animated(
                new Clip("Idle", 0),
                new Clip(close, PinchSeconds).Closing(item, PinchSeconds / 2).AtEnd(closed),
                new Clip(open, PinchSeconds / 2).Opening(item).AtEnd(opened));

        /// <summary>Adds an egg that sticks out of its nest upwards or downwards, and returns the egg.</summary>
        public SceneObject AddEgg(SceneObject nests, Vector2 at, EggInformationWound_FootASMR.MoveDirection direction)
        {
            var outwards = direction == EggInformationWound_FootASMR.MoveDirection.Up ? Vector2.UnitY : -Vector2.UnitY;
            // Subtracting EggBench turns the point into the rig's space. An upward egg at (1, 2)
            // is gripped at (1, 2.16) and let go of the wound at (1, 2.86), both less EggBench.
            var grip = at + outwards * EggGripDistance - EggBench;
            // The nest goes under another parent than the egg, so the shared point is converted
            // for it. Both are turned to face opposite to outwards.
            nests.Add(FootArt.Ailments["egg-nest"]).At(nests.ToLocal(at)).Turned((-outwards).Degrees);
            // The tag must match ItemTag in TweezerForWounds_FootASMR, which also reads the
            // attached record in Pull.
            return item.Add(FootArt.Ailments["egg-lodged"]).At(at).Turned((-outwards).Degrees).Tagged("Egg").WithCircle(0.25f)
                .With(new EggInformationWound_FootASMR
                {
                    TweezerPosition = grip,
                    TweezerAfterPosition = grip + outwards * EggPullDistance,
                    direction = direction,
                });
        }

        /// <summary>Adds the hidden hint for the swipe that frees an egg.</summary>
        public SceneObject AddArrow(Vector2 from, Vector2 direction) => item.AddSwipeHint(from, direction * 1.8f).Hidden();
    }

    extension(Clip clip)
    {
        public Clip Closing(SceneObject tweezer, float at) =>
            clip.Sprites(tweezer.Picture, (0, Open), (at, Closed)).Event(at, () => ToolSounds.Tweezers.Play());

        // The picture changes at once, so the clip's length only delays the opened action.
        public Clip Opening(SceneObject tweezer) => clip.Sprites(tweezer.Picture, (0, Open));
    }

    /// <summary>The tweezer for eggs made by <c>AddEgg</c>. After them comes <paramref name="next"/>.</summary>
    public static void Eggs(SceneObject module, SceneObject eggs, Vector2 wound, SceneObject next, bool singleLayer)
    {
        // Starts at the height of Rest, so the first glide home is purely sideways. The clip names
        // must be the states that the tweezer plays.
        var tweezer = module.AddRig(EggBench).AddTweezer().At(FootMoves.OffX, TweezerForWounds_FootASMR.Rest.Y).Pinching(
            AnimationEvents_FootASMR.TweezerForBigWoundAnimation,
            AnimationEvents_FootASMR.TweezerOpenForBigWoundAnimation,
            TweezerForWounds_FootASMR.CloseState,
            TweezerForWounds_FootASMR.OpenState);
        // At least one egg is needed, as the carry hint points at the first. The up arrow runs
        // from 0.9 below the wound's centre to 0.9 above it, being 1.8 long, and the down arrow
        // runs the other way. Only one of the two follow-up properties receives next, matching the
        // choice in nextActivity.
        tweezer.TreatsAway("eggs", eggs).Attach(new TweezerForWounds_FootASMR
        {
            Eggs = eggs,
            wound1 = singleLayer,
            EggCounterTotal = eggs.ChildCount,
            Tray = module.AddTray(eggs.ChildCount),
            EggSprite = FootArt.Ailments["egg"],
            WormRemoveSound = module.AddSpeaker(SkinSounds.Stretch),
            MoveUpIndication = module.AddArrow(wound + new Vector2(-2.3f, -0.9f), Vector2.UnitY),
            MoveDownIndication = module.AddArrow(wound + new Vector2(-2.3f, 0.9f), -Vector2.UnitY),
            TweezerMoveIndication = module.AddCarryHint(tweezer, eggs.Child(0).Position),
            TweezerForWorms = singleLayer ? null : next,
            CreamForWound1 = singleLayer ? next : null,
        });
    }
}
