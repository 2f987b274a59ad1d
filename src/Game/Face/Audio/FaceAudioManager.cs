/*
 * Plays and stops the sounds that FaceAudioBuilder hands over. Named sounds are looked up by id in
 * otherAudioSourceData, while praise, small rewards and clicks come from their own lists, by index
 * or at random. Other code reaches the manager through instance.
 */
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Audio;

/// <summary>Plays the scene's sounds by name, and its praise and clicks at random. A name that it lacks is silence.</summary>
public sealed class FaceAudioManager : FaceManager<FaceAudioManager>
{
    public static FaceAudioManager instance => Published;

    public required IReadOnlyList<Speaker> levelCompleteAchievement { get; init; }

    public required IReadOnlyList<Speaker> smallTaskAchievement { get; init; }

    public required IReadOnlyList<Speaker> buttonClickOrItemSelect { get; init; }

    public required IReadOnlyList<AudioSourceData> otherAudioSourceData { get; init; }

    public void Play(string id) => Named(id).ForEach(source => source.Play());

    /// <summary>
    /// Stops each speaker under the id, which is how a looped sound is ended.
    /// </summary>
    public void Stop(string id) => Named(id).ForEach(source => source.Stop());

    public void PlayLevelCompleteAchievement(int? index = null) => PlayOne(levelCompleteAchievement, index);

    public void StopLevelCompleteAchievement(int? index = null) => StopOneOrAll(levelCompleteAchievement, index);

    public void PlaySmallTaskCompleteAchievement() => PlayOne(smallTaskAchievement, null);

    public void PlaySmallTaskAchievement(int index) => PlayOne(smallTaskAchievement, index);

    public void StopSmallTaskCompleteAchievement(int? index = null) => StopOneOrAll(smallTaskAchievement, index);

    public void PlayButtonClick(int? index = null) => PlayOne(buttonClickOrItemSelect, index);

    /// <summary>
    /// Without an index a random one is drawn from the list's size. An index outside the list finds
    /// no speaker and plays nothing.
    /// </summary>
    private static void PlayOne(IReadOnlyList<Speaker> sources, int? index) =>
        sources.ElementAtOrDefault(index ?? Dice.Below(sources.Count))?.Play();

    /// <summary>
    /// Without an index the whole list is stopped, since a random pick is not remembered. A given
    /// index must lie within the list, as it is used directly.
    /// </summary>
    private static void StopOneOrAll(IReadOnlyList<Speaker> sources, int? index)
    {
        foreach (var source in index is { } one ? [sources[one]] : sources)
        {
            source.Stop();
        }
    }

    /// <summary>
    /// Entries with the same id are returned together, and an unknown id gives an empty list. The
    /// match is exact, including case.
    /// </summary>
    private List<Speaker> Named(string id) => [.. otherAudioSourceData.Where(data => data.id == id).Select(data => data.audioSource)];
}
