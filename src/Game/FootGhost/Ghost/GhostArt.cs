namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>The picture files of the ghost's scene, and their recoloured variants.</summary>
public static class GhostArt
{
    public static Art Body => Art.Load("ghost/ghost");

    public static Art Hand => Art.Load("ghost/hand");

    public static Art Places => Art.Load("ghost/places");

    public static Art Props => Art.Load("ghost/props");

    /// <summary>The lips in lipstick: the cracks take the fill's colour, and the gloss comes up.</summary>
    public static Art MadeUp =>
        Body.Recoloured(("#B3A3C6", "#F4587C"), ("#6F5E86", "#F4587C"), ("#82709C", "#B82C54"), ("#C2B5D2", "#FFC9D6"));

    /// <summary>The brush and cauldron with whitener in place of clay.</summary>
    public static Art PearlProps => Props.Recoloured(("#93DA80", "#FFD3E6"), ("#57AE62", "#F09AC0"), ("#C9F3AE", "#FFF0F6"));
}
