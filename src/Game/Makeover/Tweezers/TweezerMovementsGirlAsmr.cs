/*
 * Runs the tweezer of the worm step, and changes a worm as it is picked, ending its shine and
 * jelly effects and giving it its full sprite.
 */
namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>The tweezer that pulls out worms.</summary>
public sealed class TweezerMovementsGirlAsmr : MakeoverTweezer
{
    public static TweezerMovementsGirlAsmr Instance => Live<TweezerMovementsGirlAsmr>.Required;

    public void WormCollect() => Collect();

    public void WormDrop() => Drop();

    protected override void OnCreated() => Live<TweezerMovementsGirlAsmr>.Current = this;

    protected override void OnPicked()
    {
        (Item.View.Shine, Item.View.Jelly) = (false, false);
        // A worm without the component keeps its present sprite.
        Item.Sprite = Item.Find<WormsSpritesChangeInformation>()?.wormFullSprite ?? Item.Sprite;
        base.OnPicked();
    }
}
