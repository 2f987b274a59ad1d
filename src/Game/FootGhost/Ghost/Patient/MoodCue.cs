namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>Makes the ghost pull a face as this starts; a lasting one becomes her face at rest.</summary>
public sealed class MoodCue(Mood mood, bool lasting = false) : Component
{
    protected override void OnFirstFrame()
    {
        if (lasting)
        {
            GhostFace.Patient.Resting = mood;
        }
        else
        {
            GhostFace.Patient.React(mood);
        }
    }
}
