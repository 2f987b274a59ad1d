/*
 * Moves the icons round fixed slots, with currentPos recording which slot each icon holds. A turn
 * shifts every icon by one slot, reseats it at once and then slides it there. On the first frame
 * the ticks are set from the visit's finished areas, and two seconds later the carousel makes a
 * full circle before the arrows are enabled.
 */
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>The carousel of spa areas. It turns once by itself, and only the icon in front can be chosen.</summary>
public sealed class SpaSceneSelection : Component
{
    private const float FrontScale = 0.8f;
    private const float BackScale = 0.5f;

    /// <summary>The slots; the first is the front.</summary>
    public required IReadOnlyList<SceneObject> positions { get; init; }

    public required IReadOnlyList<SceneObject> gamesIcon { get; init; }

    /// <summary>Each icon's slot.</summary>
    public required int[] currentPos { get; init; }

    public required IReadOnlyDictionary<SpaArea, SceneObject> tickSprites { get; init; }

    public required Button next { get; init; }

    public required Button back { get; init; }

    public required LoadScene Roads { get; init; }

    public static bool faceDone => SpaVisit.Current.Done.Contains(SpaArea.Face);

    public static bool handDone => SpaVisit.Current.Done.Contains(SpaArea.Hand);

    public static bool backDone => SpaVisit.Current.Done.Contains(SpaArea.Back);

    public static bool legDone => SpaVisit.Current.Done.Contains(SpaArea.Leg);

    /// <summary>Gives an icon the size, depth and usability of a slot.</summary>
    public static void Seat(SceneObject icon, int slot, int slots)
    {
        // The front slot takes the last sibling index: with four slots, 0, 1, 2 and 3 become 3, 0,
        // 1 and 2.
        icon.SiblingIndex = (slot + slots - 1) % slots;
        icon.Scaled(slot == 0 ? FrontScale : BackScale).Button.Interactable = slot == 0;
    }

    public void NextBackBtnClicked(bool status)
    {
        var slots = positions.Count;
        foreach (var (i, icon) in gamesIcon.Index())
        {
            // Adding slots - 1 steps back without a negative remainder: from slot 0 of four, (0 +
            // 3) % 4 gives 3.
            var slot = currentPos[i] = (currentPos[i] + (status ? 1 : slots - 1)) % slots;
            AudioManagerNew.instance.PlaySingleShot(status ? StudioSounds.SelectionNext : StudioSounds.SelectionBack);
            Seat(icon, slot, slots);
            icon.MoveTo(positions[slot].Position, 0.3f);
        }
    }

    public void LoadSelectedScene(SpaArea selectedSpa)
    {
        // Stored before loading, because the spa scene reads it while it is being built.
        SpaSceneHandler.selectedSpa = selectedSpa;
        Roads.LoadingScreenActivate(StudioScenes.Spa);
    }

    protected override void OnFirstFrame()
    {
        tickSprites[SpaArea.Face].Active = faceDone;
        tickSprites[SpaArea.Hand].Active = handDone;
        tickSprites[SpaArea.Back].Active = backDone;
        tickSprites[SpaArea.Leg].Active = legDone;

        After(2, () => Run(IndicateSelection()));
    }

    private IEnumerable<Wait> IndicateSelection()
    {
        // This turn and the loop's make one per slot, so with four slots an icon goes 0, 3, 2, 1,
        // 0 and ends where it began.
        NextBackBtnClicked(false);
        for (var step = 1; step < positions.Count; step++)
        {
            yield return Wait.Seconds(1);
            NextBackBtnClicked(false);
        }

        next.Interactable = back.Interactable = true;
    }
}
