using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>One layer of the corn: the poses from which blade and tweezer work on it, and their clips.</summary>
public sealed record CornLayer(int Number, ToolPose Blade, ToolPose Tweezer)
{
    public const string Tag = "Sung";

    public static IReadOnlyList<CornLayer> All { get; } =
    [
        new(1, new(-1.23f, -1.33f, 13.895f), new(2.355f, 4.411f, 80)),
        new(2, new(0.7105849f, -1.669917f, 15.557f), new(-1.53f, -2.16f, -57.482f)),
        new(3, new(2.02f, -1.23f, 32.606f), new(-0.557f, -2.509f, -57.482f)),
        new(4, new(2.4427972f, -2.0328434f, 21.561f), new(0.21f, -3, -57.482f)),
    ];

    public string BladeClip => $"BladeForSungLayer{Number}_FootASMR";

    public string TweezerClip => $"TweezerForLayer{Number}_FootASMR";
}
