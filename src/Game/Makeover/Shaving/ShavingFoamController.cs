using CalmClinic.Game.Makeover.Tubes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Dots the beard with shaving foam, and then calls for the brush.</summary>
public sealed class ShavingFoamController : DottingTube
{
    public static readonly Vector2 _shavingFoamMainDefaultPosition = new(0, -2);

    protected override IEnumerable<Wait> Perform()
    {
        yield return Enter(_shavingFoamMainDefaultPosition);
        yield return Wait.For(TubeDrops());
    }

    protected override void OnSettingOff(Tween move) => move.Then(() => Sounds.PlaySoundWithID("foamdrops"));
}
