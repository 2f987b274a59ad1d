namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>The faces that the ghost pulls.</summary>
public enum Mood
{
    Glum,
    Content,
    Bliss,
    Giggle,
    Ouch,
    Wow,
}
