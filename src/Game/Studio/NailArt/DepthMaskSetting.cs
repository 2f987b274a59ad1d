namespace CalmClinic.Game.Studio.NailArt;

/// <summary>Where a nail shape's gloss and its colour and pattern layers stand on the close-up.</summary>
public sealed record DepthMaskSetting(Vector2 MaskPos = default, float MaskScale = 1, Vector2 ColPos = default, float ColScale = 1);
