namespace CalmClinic.Game.FootGhost.Foot.Tweezers;

/// <summary>Sits on an egg, with the tweezer's local positions for gripping it and after the pull.</summary>
public sealed class EggInformationWound_FootASMR : Component
{
    public enum MoveDirection
    {
        Up,
        Down,
    }

    public required Vector2 TweezerPosition { get; init; }

    public required Vector2 TweezerAfterPosition { get; init; }

    public required MoveDirection direction { get; init; }
}
