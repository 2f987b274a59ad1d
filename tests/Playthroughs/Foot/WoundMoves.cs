/*
 * Plays the treatments that open, clean and close the foot's wounds, as extensions of the player
 * beside those in `SkinMoves`. Each move fetches its running tool and repeats an attempt until the
 * tool, its tray or the game manager shows the result. Several moves have a second half that
 * depends on the first, such as taking off a bandage that was just put on, so the steps within a
 * move cannot be swapped.
 */
using CalmClinic.Game.FootGhost.Foot;
using CalmClinic.Game.FootGhost.Foot.Corn;
using CalmClinic.Game.FootGhost.Foot.Dressings;
using CalmClinic.Game.FootGhost.Foot.Insects;
using CalmClinic.Game.FootGhost.Foot.Tissues;
using CalmClinic.Game.FootGhost.Foot.Tubes;
using CalmClinic.Game.FootGhost.Foot.Wounds;

namespace CalmClinic.Playthroughs.Foot;

/// <summary>How a player opens, cleans and dresses the foot's wounds.</summary>
public static class WoundMoves
{
    extension(Player player)
    {
        public void RemoveCorn()
        {
            var corn = player.Running<SungRemovalController_FootASMR>();
            foreach (var layer in CornLayer.All)
            {
                // The comparison is "at least", so a layer that was already passed does not hold
                // up the loop: at a `layerCount` of 2, both layer 1 and layer 2 count as done.
                player.Repeat($"corn layer {layer.Number}", () => corn.layerCount >= layer.Number, () =>
                {
                    if (corn.canMoveWithAnimator)
                    {
                        player.DriveClip();
                    }
                    else
                    {
                        player.Carry(corn, FootGestures.Targets(CornLayer.Tag));
                    }
                });
            }
        }

        public void CutLayers<T>(int until)
            where T : LayerBlade
        {
            var blade = player.Running<T>();
            // Layers that are no longer shown are counted from the start of the level's tool, not
            // from this call. With one of three hidden, `until: 2` asks for one more.
            player.Repeat("cut", () => blade.SkinLayers.Count(layer => !layer.IsShown) >= until, () =>
            {
                // A peeling blade that is ready for a swipe gets a stroke to the right; otherwise
                // a clip is driven, or the blade is carried over the layers.
                if (blade is PeelingBlade { canSwipe: true })
                {
                    player.Wait(0.5f);
                    player.Stroke(Vector2.UnitX);
                }
                else if (!player.DriveClip())
                {
                    player.Carry(blade, blade.SkinLayers.Select(layer => layer.Collider));
                }
            });
        }

        public void SpraySpiders()
        {
            var tray = player.Running<Wound2TrayController>();
            var spray = tray.Tools[0].Get<InsectKillerController_FootASMR>();
            // The spray is tool 0 of the tray, and tool 1 becoming active is the sign that the
            // spiders are dealt with.
            player.Repeat("spray", () => tray.Tools[1].Active, () =>
            {
                player.TapIfOffered(tray.Owner);
                player.Carry(spray, FootGestures.Targets("Spider"), rubFor: 0.3f);
            });
        }

        public void Swab(string tag)
        {
            // The comparison with 0 binds first, then the equality, then the "and": "Mucus" wants
            // a draggable bud whose mucus list has entries, and "Web" a draggable one whose list
            // is empty. Asking for `canDrag` here also keeps the end condition below from being
            // met at once.
            var bud = player.Running<CottonBudController>(it => it.canDrag && it.Mucus.Count > 0 == (tag == "Mucus"));
            player.Repeat($"swab: {tag}", () => !bud.canDrag, () => player.Carry(bud, FootGestures.Targets(tag), rubFor: 3));
        }

        public void RollBandage()
        {
            var roll = player.Running<BandageRollMovement_FootASMR>();
            player.Repeat("bandage", () => roll.Bandage.Enabled, () =>
            {
                // Once the roll moves in one direction it follows strokes to the right; before
                // that it has to be carried to its spots.
                if (roll.moveInOneDirection)
                {
                    player.Stroke(Vector2.UnitX);
                }
                else
                {
                    player.Carry(roll, FootGestures.Targets(BandageControler_FootASMR.SpotTag));
                }
            });
            player.PullOff("bandage off");
        }

        public void WrapThrice()
        {
            var wrap = player.Running<BandageControllerForWound2>();
            // The number of turns comes from the list of bandages and is not fixed at three.
            player.Repeat("wrap", () => wrap.layerCount == wrap.Bandages.Count, () => player.DriveClip());
            player.PullOff("unwrap");
        }

        public void CloseWithStrips()
        {
            var pack = player.Running<BandageControler_FootASMR>();
            player.Repeat("strips", () => pack.BandageRemoval.Active, () =>
            {
                if (pack.Tray.IsOpen)
                {
                    player.TapIfOffered(pack.Owner);
                }

                // This runs even right after the tap on the tray, so one try can both fetch a
                // strip and place it.
                player.Carry(pack, FootGestures.Targets(BandageControler_FootASMR.SpotTag).Take(1));
            });
            player.Wait(1);
            // The enabled collider marks a strip that can still be pulled; `First` throws if none
            // is left before the counter reaches the number of strips.
            player.Repeat("strips off", () => GameManager_FootASMR.Instance.bandageCounterPlast == pack.Bandages.ChildCount, () =>
                player.TapIfOffered(pack.Bandages.Children.First(strip => strip.Collider.Enabled)));
        }

        public void CreamClosedWound()
        {
            var cap = player.Running<CapOpenSurgicalTubeForWound_FootASMR1>();
            var (tube, nozzle) = (cap.MainController.Owner, cap.TubeCollisionCheck.Get<TubeCompletionCheck_FootASMR>());
            player.OpenTube(tube, cap);
            player.Repeat("cream line", () => nozzle.IsComplete, () => player.DrawAlong(tube, nozzle));

            var tissue = player.Running<TissueControllerWound_FootASMR>();
            // The left band's collider being enabled ends the wiping, and is also what lets the
            // next loop begin with that band.
            player.Repeat("wipe the line", () => tissue.LeftBand.Collider.Enabled, () =>
            {
                if (tissue.Tray.IsOpen)
                {
                    player.TapIfOffered(tissue.Owner);
                }

                player.Carry(tissue, tissue.CompleteCheck.Children.Reverse().Select(check => check.Collider), rubFor: 0.15f);
            });
            // The left band is tapped while its collider is enabled and the right one after that,
            // which makes the two that the counter waits for.
            player.Repeat("bands", () => GameManager_FootASMR.Instance.bandCounter == 2, () =>
                player.TapIfOffered(tissue.LeftBand.Collider.Enabled ? tissue.LeftBand : tissue.RightBand));
        }
    }
}
