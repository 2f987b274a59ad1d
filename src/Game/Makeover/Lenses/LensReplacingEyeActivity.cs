namespace CalmClinic.Game.Makeover.Lenses;

/// <summary>Changes the lens of the eye that is shown close up.</summary>
public sealed class LensReplacingEyeActivity : RedLensChanger
{
    public static readonly Vector2 _lensPlacePos = new(-0.309f, 2.308f);

    public override Vector2 lensPlacePos => _lensPlacePos;

    public const float _scaleOnEye = 0.8f;

    public override float ScaleOnEye => _scaleOnEye;
}
