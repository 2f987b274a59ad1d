namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>One layer of an eye design.</summary>
public sealed record RendererMain(SpriteView mySpriteRenderer);
