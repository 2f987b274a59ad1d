using CalmClinic.Game.Face.Managers;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Indications;

/// <summary>Shows the pointing hand at named places.</summary>
public sealed class IndicationManager : FaceManager<IndicationManager>
{
    private const float MoveSeconds = 0.5f;

    public required IReadOnlyList<IndicationsData> IndicationsData { get; init; }

    public required Func<SceneObject> HandIndicationPrefab { get; init; }

    public required SceneObject DirtyHairHandIndication { get; init; }

    public required SceneObject EyeLAshIndication { get; init; }

    public required SceneObject NoseMaskIndication { get; init; }

    public required SceneObject ToothBrushIndication { get; init; }

    public SceneObject? LastIndicationHand { get; private set; }

    /// <summary>Adds a hand. One that was shown before stays until the activity ends, since only the last can be stopped.</summary>
    public void PlayIndication(string id)
    {
        var place = GetIndicationData(id);
        var origin = place.Origin?.Invoke() ?? Vector2.Zero;
        LastIndicationHand = Stage.Spawn(HandIndicationPrefab, Owner).Named(id).At(origin + place.StartPosition).Turned(place.Rotation);
        LastIndicationHand.SlideTo(origin + place.EndPosition, MoveSeconds).Loop();
    }

    public void StopIndication() => LastIndicationHand?.Destroy();

    public void ReplaceIndication(string id)
    {
        StopIndication();
        PlayIndication(id);
    }

    /// <summary>The first-press hint of a tool that also serves on dirty hair, where one hand stands for them all.</summary>
    public void ReplaceWashIndication(string id)
    {
        StopIndication();
        if (Runner.ActivityName == ActivityNames.DirtyHair)
        {
            DirtyHairHandIndication.Show();
        }
        else
        {
            PlayIndication(id);
        }
    }

    public void RemoveAllHands() => Owner.DestroyChildren();

    public IndicationsData GetIndicationData(string id) =>
        IndicationsData.FirstOrDefault(place => place.Id == id) ?? new("", Vector2.Zero, Vector2.Zero);
}
