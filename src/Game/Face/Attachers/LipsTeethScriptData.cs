using CalmClinic.Game.Face.Brushing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of brushing the teeth.</summary>
public static class LipsTeethScriptData
{
    public static Attachment ToothPasteMouseDownScript { get; } = Attachment.Detector<LipsToothPasteMouseDown>();

    public static Attachment ToothBrushMouseDownOrUpScript { get; } = Attachment.Detector<LipsToothBrushMouseDownOrUp>();
}
