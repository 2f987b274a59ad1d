namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Sits on a mud patch, with the tweezer's local position for lifting it.</summary>
public sealed class DirtPatchInformation_FootASMR(Vector2 toolPosition) : Component
{
    public Vector2 ToolPosition => toolPosition;
}
