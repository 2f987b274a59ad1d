namespace CalmClinic.Game.Makeover.Characters;

/// <summary>The order in which a character's layers are drawn, back to front.</summary>
public enum Depth
{
    HairBack,
    Skin,
    Foundation,
    BareSkin,
    Complexion,
    Powder,
    Beard,
    Features,
    OnFeatures,
    Lids,
    EyeMakeup,
    Brows,
    Blemishes,
    Coating,
    HairFront,
    Jewellery,
}
