using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Audio;

/// <summary>Plays the scene's sounds by name, and its praise and clicks at random. A name that it lacks is silence.</summary>
public sealed class FaceAudioManager : FaceManager<FaceAudioManager>
{
    public required IReadOnlyList<Speaker> LevelCompleteAchievement { get; init; }

    public required IReadOnlyList<Speaker> SmallTaskAchievement { get; init; }

    public required IReadOnlyList<Speaker> ButtonClickOrItemSelect { get; init; }

    public required IReadOnlyList<AudioSourceData> OtherAudioSourceData { get; init; }

    public void Play(string id) => Named(id).ForEach(source => source.Play());

    public void Stop(string id) => Named(id).ForEach(source => source.Stop());

    public void PlayLevelCompleteAchievement(int? index = null) => PlayOne(LevelCompleteAchievement, index);

    public void StopLevelCompleteAchievement(int? index = null) => StopOneOrAll(LevelCompleteAchievement, index);

    public void PlaySmallTaskCompleteAchievement() => PlayOne(SmallTaskAchievement, null);

    public void PlaySmallTaskAchievement(int index) => PlayOne(SmallTaskAchievement, index);

    public void StopSmallTaskCompleteAchievement(int? index = null) => StopOneOrAll(SmallTaskAchievement, index);

    public void PlayButtonClick(int? index = null) => PlayOne(ButtonClickOrItemSelect, index);

    private static void PlayOne(IReadOnlyList<Speaker> sources, int? index) =>
        sources.ElementAtOrDefault(index ?? Dice.Below(sources.Count))?.Play();

    private static void StopOneOrAll(IReadOnlyList<Speaker> sources, int? index)
    {
        foreach (var source in index is { } one ? [sources[one]] : sources)
        {
            source.Stop();
        }
    }

    private List<Speaker> Named(string id) => [.. OtherAudioSourceData.Where(data => data.Id == id).Select(data => data.AudioSource)];
}
