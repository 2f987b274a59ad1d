namespace CalmClinic.Engine.Contacts;

/// <summary>Which of the three contact callbacks a pair of colliders is due.</summary>
internal enum ContactPhase
{
    Began,
    Stay,
    Ended,
}
