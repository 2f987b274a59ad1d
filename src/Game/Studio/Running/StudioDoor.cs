using CalmClinic.Game.Studio.Audio;

namespace CalmClinic.Game.Studio.Running;

/// <summary>Outside the studio, silences its ambience and gives the clinic's squeezes their second finger back.</summary>
public sealed class StudioDoor : Component
{
    protected override void OnEnabled() => Stage.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Stage.Loaded -= OnSceneLoaded;

    private static void OnSceneLoaded()
    {
        Pointer.MultiTouch |= !StudioScenes.IsOpen;
        AudioManagerNew.instance.MusicSource.Muted = !StudioScenes.IsOpen;
    }
}
