using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>What a stroke tool does only while it is held: its sound and spray run, and its idle sway and its hint rest.</summary>
public sealed class HeldEffects
{
    public string? sound;
    public PlacedTween? idle;
    public SceneObject? waterparticle_Object;
    public SceneObject? handaniamtion;

    public void Begin()
    {
        CareSounds.Play(sound);
        idle?.Pause();
        waterparticle_Object?.Show();
        handaniamtion?.Hide();
    }

    public void End()
    {
        Silence();
        idle?.Play();
        waterparticle_Object?.Hide();
        handaniamtion?.Show();
    }

    public void Silence() => CareSounds.Stop(sound);
}
