using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>The carousel of spa areas. It turns once by itself, and only the icon in front can be chosen.</summary>
public sealed class SpaSceneSelection : Component
{
    private const float FrontScale = 0.8f;
    private const float BackScale = 0.5f;

    /// <summary>The slots; the first is the front.</summary>
    public required IReadOnlyList<SceneObject> Positions { get; init; }

    public required IReadOnlyList<SceneObject> GamesIcon { get; init; }

    /// <summary>Each icon's slot.</summary>
    public required int[] CurrentPos { get; init; }

    public required IReadOnlyDictionary<SpaArea, SceneObject> TickSprites { get; init; }

    public required Button Next { get; init; }

    public required Button Back { get; init; }

    public required LoadScene Roads { get; init; }

    /// <summary>Gives an icon the size, depth and usability of a slot.</summary>
    public static void Seat(SceneObject icon, int slot, int slots)
    {
        icon.SiblingIndex = (slot + slots - 1) % slots;
        icon.Scaled(slot == 0 ? FrontScale : BackScale).Button.Interactable = slot == 0;
    }

    public void NextBackBtnClicked(bool status)
    {
        var slots = Positions.Count;
        foreach (var (i, icon) in GamesIcon.Index())
        {
            var slot = CurrentPos[i] = (CurrentPos[i] + (status ? 1 : slots - 1)) % slots;
            AudioManagerNew.Instance.PlaySingleShot(status ? StudioSounds.SelectionNext : StudioSounds.SelectionBack);
            Seat(icon, slot, slots);
            icon.MoveTo(Positions[slot].Position, 0.3f);
        }
    }

    public void LoadSelectedScene(SpaArea selectedSpa)
    {
        SpaVisit.Current.SelectedSpa = selectedSpa;
        Roads.LoadingScreenActivate(StudioScenes.Spa);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (area, tick) in TickSprites)
        {
            tick.Active = SpaVisit.Current.Done.Contains(area);
        }

        After(2, () => Run(IndicateSelection()));
    }

    private IEnumerable<Wait> IndicateSelection()
    {
        NextBackBtnClicked(false);
        for (var step = 1; step < Positions.Count; step++)
        {
            yield return Wait.Seconds(1);
            NextBackBtnClicked(false);
        }

        Next.Interactable = Back.Interactable = true;
    }
}
