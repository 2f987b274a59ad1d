using CalmClinic.Game.Makeover.Tubes;

namespace CalmClinic.Game.Makeover.Shaving;

/// <summary>Dots the beard with shaving foam, and then calls for the brush.</summary>
public sealed class ShavingFoamController : DottingTube
{
    protected override IEnumerable<Wait> Perform()
    {
        yield return Enter();
        yield return Wait.For(TubeDrops());
    }

    protected override void OnSettingOff(Tween move) => move.Then(() => Sounds.PlaySoundWithID("foamdrops"));
}
