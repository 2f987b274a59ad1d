namespace CalmClinic.Engine.Contacts;

internal enum ContactPhase
{
    Began,
    Stay,
    Ended,
}
