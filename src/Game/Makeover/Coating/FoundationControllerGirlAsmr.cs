/*
 * Runs a loop in which a bottle is carried to a spot on the face, tips over it, waits for a tap
 * and lets a drop fall, until the count of drops reaches the number of spots. `TipOver` raises the
 * flag of the spot reached; `PlaceDrop` lowers it and adds to the count. Flags and indexes into
 * `Spots` must keep one order: right, left, up. After the loop the blender is shown and the bottle
 * leaves.
 */
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>
/// The foundation bottle: carried to each of three spots in any order and tapped there for a drop; then the blender comes.
/// </summary>
public sealed class FoundationControllerGirlAsmr : CarriedStep
{
    public const float _foundationBottleMoveRotation = 70;
    public const float _foundationBottleDefaultRotation = 0;

    public static readonly Vector2 _foundationBottleDefaultPosition = new(0, -1.34f);
    public static readonly Vector2 _foundationBottleMainDefaultPosition = Vector2.Zero;

    /// <summary>Where a drop lands, in the bottle's own space.</summary>
    public static readonly Vector2 _dropMove = new(-2.656f, 1.163f);

    private const float DropSeconds = 0.5f;

    private bool _rightSpot;
    private bool _leftSpot;
    private bool _upSpot;
    private int _spotCount;

    /// <summary>Right, left and up.</summary>
    public required IReadOnlyList<FoundationSpot> Spots { get; init; }

    public required Func<SceneObject> foundationDrop { get; init; }

    public required SceneObject tapOnFoundationBottle { get; init; }

    public required SceneObject blender { get; init; }

    public IEnumerable<SceneObject> baseSpots => Spots.Select(spot => spot.baseSpot);

    public IEnumerable<Vector2> bottleSpots => Spots.Select(spot => spot.bottleSpot);

    public IEnumerable<SceneObject> pointsIndications => Spots.Select(spot => spot.pointIndication);

    private DragingObjectGirlAsmr dragingObject => dragingObjectGirlAsmr;

    private SceneObject foundationBottle => Owner;

    private SceneObject foundationBottleMain => dragingObject.dragObject;

    /// <summary>Sets whether the bottle waits over that spot for a tap: 0 right, 1 left, 2 up.</summary>
    public void ChangeBoolState(int point, bool pointBool)
    {
        switch (point)
        {
            case 0:
                _rightSpot = pointBool;
                break;
            case 1:
                _leftSpot = pointBool;
                break;
            default:
                _upSpot = pointBool;
                break;
        }
    }

    public void ActivateBlender()
    {
        Blinking.EyesOpen();
        blender.Show();
        foundationBottleMain.GlideX(-Glides.Away);
    }

    protected override IEnumerable<Wait> Perform()
    {
        // The bottle has to reach its rest inside its parent first, since the positions over the
        // spots are worked out from that rest.
        yield return foundationBottle.Glide(_foundationBottleDefaultPosition);
        foreach (var spot in pointsIndications.Concat(baseSpots))
        {
            spot.Show();
        }

        while (_spotCount < Spots.Count)
        {
            yield return Carry(null, "Right", "Left", "Up");
            // The index of the reached spot picks its hint, bottle position and flag; the left
            // spot, for example, gives 1. `First` throws if `Reached` is not among the spots.
            yield return Wait.For(TipOver(baseSpots.Index().First(spot => spot.Item == Reached).Index));
            yield return Tap(foundationBottle.Collider, tapOnFoundationBottle);
            // The new array is a copy of the flags, so the loop is not disturbed when `PlaceDrop`
            // lowers one of them.
            foreach (var (point, waiting) in new[] { _rightSpot, _leftSpot, _upSpot }.Index())
            {
                if (waiting)
                {
                    yield return Wait.For(PlaceDrop(point));
                }
            }
        }

        ActivateBlender();
    }

    private IEnumerable<Wait> TipOver(int point)
    {
        Spots[point].pointIndication.Hide();
        yield return foundationBottleMain.GlideInto(bottleSpots.ElementAt(point), _foundationBottleMoveRotation);
        // Raised only once the glide is over, when the bottle is in place for its tap.
        ChangeBoolState(point, true);
    }

    private IEnumerable<Wait> PlaceDrop(int point)
    {
        // If the flag stayed up, the next round would place a second drop here.
        ChangeBoolState(point, false);
        Haptics.VibrateMedium();
        Sounds.PlaySoundWithID("FoundationDrop");
        var drop = Stage.Spawn(foundationDrop, foundationBottle);
        yield return drop.Glide(_dropMove, DropSeconds);
        // The fallen drop fades out while the one lying on the face fades in, each over half a
        // second. With the fall before it, this makes one second for a drop.
        drop.Blend(0, DropSeconds);
        yield return Spots[point].baseSpot.Blend(1, DropSeconds);
        foundationBottleMain.Tilt(_foundationBottleDefaultRotation);
        dragingObject.GlideHome();
        _spotCount++;
    }
}
