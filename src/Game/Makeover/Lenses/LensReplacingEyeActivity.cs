namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>Changes the lens of the eye that is shown close up.</summary>
public sealed class LensReplacingEyeActivity : LensChanger
{
    public static readonly Vector2 _lensPlacePos = new(-0.309f, 2.308f);

    public override Vector2 lensPlacePos => _lensPlacePos;

    public override float ScaleOnEye => 0.8f;
}
