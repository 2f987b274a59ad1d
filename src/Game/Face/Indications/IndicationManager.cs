using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Indications;

/// <summary>Shows the pointing hand at named places.</summary>
public sealed class IndicationManager : FaceManager<IndicationManager>
{
    private const float MoveSeconds = 0.5f;

    public static IndicationManager Instance => Published;

    public required IReadOnlyList<IndicationsData> indicationsData { get; init; }

    public required Func<SceneObject> handIndicationPrefab { get; init; }

    public required SceneObject dirtyHairHandIndication { get; init; }

    public required SceneObject eyeLAshIndication { get; init; }

    public required SceneObject noseMaskIndication { get; init; }

    public SceneObject? lastIndicationHand { get; private set; }

    /// <summary>Adds a hand. One that was shown before stays until the activity ends, since only the last can be stopped.</summary>
    public void PlayIndication(string id)
    {
        var place = GetIndicationData(id);
        var origin = place.Origin?.Invoke() ?? Vector2.Zero;
        lastIndicationHand = Stage.Spawn(handIndicationPrefab, Owner).Named(id).At(origin + place.startPosition).Turned(place.rotation);
        lastIndicationHand.SlideTo(origin + place.endPosition, MoveSeconds).Loop();
    }

    public void StopIndication() => lastIndicationHand?.Destroy();

    public void ReplaceIndication(string id)
    {
        StopIndication();
        PlayIndication(id);
    }

    /// <summary>The first-press hint of a tool that also serves on dirty hair, where one hand stands for them all.</summary>
    public void ReplaceWashIndication(string id)
    {
        StopIndication();
        if (gameManager.activityName == ActivityNames.DirtyHair)
        {
            dirtyHairHandIndication.Show();
        }
        else
        {
            PlayIndication(id);
        }
    }

    public void RemoveAllHands() => Owner.DestroyChildren();

    public IndicationsData GetIndicationData(string id) =>
        indicationsData.FirstOrDefault(place => place.id == id) ?? new("", Vector2.Zero, Vector2.Zero);
}
