namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>Changes the lens of the girl's right eye.</summary>
public sealed class LensReplacingGirlAsmr : RedLensChanger
{
    public static readonly Vector2 _lensPlacePos = new(1.053f, 1.437f);

    public override Vector2 lensPlacePos => _lensPlacePos;
}
