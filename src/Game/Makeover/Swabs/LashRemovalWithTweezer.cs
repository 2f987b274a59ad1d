using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Swabs;

/// <summary>Peels a film of mucus off the eye with a tweezer. It asks for nothing: the lashes' step has just shown the way.</summary>
public sealed class LashRemovalWithTweezer : Swab
{
    public const float _tweezerMainRotation = 85.202f;

    public static readonly Vector2 _tweezerDefaultPosition = new(3, 0);
    public static readonly Vector2 _tweezerMainPosition = new(5.187f, 2.268f);
    public static readonly WorkingPose Pose = new(_tweezerDefaultPosition, _tweezerMainPosition, _tweezerMainRotation);

    public static LashRemovalWithTweezer Instance => Live<LashRemovalWithTweezer>.Required;

    /// <summary>Stands in for the film until the tweezer has arrived.</summary>
    public required SceneObject mucusDummy { get; init; }

    /// <summary>What the step before left on the eye.</summary>
    public required SceneObject oldLayer { get; init; }

    /// <summary>The film's collider, which the tweezer is carried to.</summary>
    public Collider mucusMainCollider => mucusMain.Collider;

    protected override Collider mucusCollider => mucusMainCollider;

    public void ExitActivity() => Run(CarryOff(-Glides.Away));

    protected override void OnCreated() => Live<LashRemovalWithTweezer>.Current = this;

    protected override IEnumerable<Wait> Perform()
    {
        mucusDummy.Show();
        oldLayer.Hide();
        return Approach(Pose).Concat(Wipe(Motion.Left));
    }

    protected override void OnEntered()
    {
        mucusDummy.Hide();
        mucusMain.Visual.Enabled = true;
    }
}
