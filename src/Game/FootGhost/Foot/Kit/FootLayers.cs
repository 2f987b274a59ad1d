namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>The layers between the foot and the tools, for a tool that works inside a wound.</summary>
public static class FootLayers
{
    public static SortingLayer ThumbWound { get; } = new("ThumbWound", 100, Captured: false);

    public static SortingLayer WoundedFoot { get; } = new("WoundedFoot", 200, Captured: false);

    public static SortingLayer Wound { get; } = new("Wound", 300, Captured: false);
}
