namespace CalmClinic.Game.Studio.NailArt;

/// <summary>Where a nail shape's gloss and its colour and pattern layers stand on the close-up.</summary>
public sealed record DepthMaskSetting(Vector2 maskPos = default, float maskScale = 1, Vector2 colPos = default, float colScale = 1);
