using CalmClinic.Game.Makeover.Tubes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Dots the beard with shaving foam, and then calls for the brush.</summary>
public sealed class ShavingFoamController : DottingTube
{
    public static readonly Vector2 _shavingFoamMainDefaultPosition = new(0, -2);

    /// <summary>The group that slides in: the tube and what comes with it.</summary>
    public SceneObject shavingFoamMain => Owner.Parent!;

    /// <summary>The tube.</summary>
    public SceneObject shavingFoam => Owner;

    /// <summary>Makes one drop of foam.</summary>
    public Func<SceneObject> shavingFoamDrop => Set.tubeDrop;

    protected override SceneObject tubeMain => shavingFoamMain;

    protected override SceneObject tube => shavingFoam;

    protected override Func<SceneObject> tubeDrop => shavingFoamDrop;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Enter(_shavingFoamMainDefaultPosition);
        yield return Wait.For(TubeDrops());
    }

    protected override void OnSettingOff(Tween move) => move.Then(() => Sounds.PlaySoundWithID("foamdrops"));
}
