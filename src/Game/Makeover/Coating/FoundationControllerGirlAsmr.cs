using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>
/// The foundation bottle: carried to each of three spots in any order and tapped there for a drop; then the blender comes.
/// </summary>
public sealed class FoundationControllerGirlAsmr : CarriedStep
{
    public const float _foundationBottleMoveRotation = 70;

    public static readonly Vector2 _foundationBottleDefaultPosition = new(0, -1.34f);

    /// <summary>Where a drop lands, in the bottle's own space.</summary>
    public static readonly Vector2 _dropMove = new(-2.656f, 1.163f);

    private const float DropSeconds = 0.5f;

    private int? pointAwaitingTap;

    /// <summary>Right, left and up.</summary>
    public required IReadOnlyList<FoundationSpot> Spots { get; init; }

    public required Func<SceneObject> foundationDrop { get; init; }

    public required SceneObject tapOnFoundationBottle { get; init; }

    public required SceneObject blender { get; init; }

    private SceneObject foundationBottle => Owner;

    private SceneObject foundationBottleMain => dragingObjectGirlAsmr.dragObject;

    /// <summary>Sets whether the bottle waits over that spot for a tap.</summary>
    public void ChangeBoolState(int point, bool pointBool) => pointAwaitingTap = pointBool ? point : null;

    public void ActivateBlender()
    {
        Blinking.EyesOpen();
        blender.Show();
        foundationBottleMain.GlideX(-Glides.Away);
    }

    protected override IEnumerable<Wait> Perform()
    {
        yield return foundationBottle.Glide(_foundationBottleDefaultPosition);
        foreach (var spot in Spots)
        {
            spot.pointIndication.Show();
            spot.baseSpot.Show();
        }

        for (var placed = 0; placed < Spots.Count; placed++)
        {
            yield return Carry(null, "Right", "Left", "Up");
            yield return Wait.For(TipOver(Spots.Index().First(spot => spot.Item.baseSpot == Reached).Index));
            yield return Tap(foundationBottle.Collider, tapOnFoundationBottle);
            yield return Wait.For(PlaceDrop(pointAwaitingTap!.Value));
        }

        ActivateBlender();
    }

    private IEnumerable<Wait> TipOver(int point)
    {
        Spots[point].pointIndication.Hide();
        yield return foundationBottleMain.GlideInto(Spots[point].bottleSpot, _foundationBottleMoveRotation);
        ChangeBoolState(point, true);
    }

    private IEnumerable<Wait> PlaceDrop(int point)
    {
        ChangeBoolState(point, false);
        Haptics.VibrateMedium();
        Sounds.PlaySoundWithID("FoundationDrop");
        var drop = Stage.Spawn(foundationDrop, foundationBottle);
        yield return drop.Glide(_dropMove, DropSeconds);
        drop.Blend(0, DropSeconds);
        yield return Spots[point].baseSpot.Blend(1, DropSeconds);
        foundationBottleMain.Tilt(0);
        dragingObjectGirlAsmr.GlideHome();
    }
}
