using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>Lets a target be heard when a tool reaches it.</summary>
public sealed class TouchSound(SoundClip clip) : Component
{
    protected override void OnContactBegan(Collider other) => clip.Play();
}
