namespace CalmClinic.Game.Makeover.EyeCare;

/// <summary>The eye under which a patch goes.</summary>
public enum PatchType
{
    Right,
    Left,
}
