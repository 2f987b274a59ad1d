namespace CalmClinic.Game.Makeover.Tweezers;

/// <summary>The tweezer that takes out piercings.</summary>
public sealed class PiercingRemovingController : MakeoverTweezer
{
    public PiercingRemovingController() => defaultPos = new(4, 1);

    public static PiercingRemovingController Instance => Live<PiercingRemovingController>.Required;

    public override float TrayX => 1.8f;

    /// <summary>How many piercings are taken before the tweezer leaves, whatever else lies on the face.</summary>
    public int piercingCounterTotal
    {
        get => Total;
        init => Total = value;
    }

    protected override string CloseClip => "Tweezer_AnimationPiercing";

    protected override string OpenClip => "Tweezer_Open_AnimationPiercing";

    public void CollectPiercing() => Collect();

    public void DropPiercing() => Drop();

    protected override void OnCreated() => Live<PiercingRemovingController>.Current = this;
}
