namespace CalmClinic.Game.Hand.Wounds;

/// <summary>
/// Reserved for a wound on the thumb, which no level has yet. If one is ever placed it says so and stands aside, so that the
/// rest of the level still plays.
/// </summary>
public sealed class BackThumbWoundController : Component
{
    public static BackThumbWoundController? instance => Live<BackThumbWoundController>.Current;

    public SceneObject? Knife { get; init; }

    protected override void OnCreated() => Live<BackThumbWoundController>.Current = this;

    protected override void OnFirstFrame()
    {
        Log.Warning("There is no treatment for a thumb wound yet; it does nothing.");
        Enabled = false;
    }
}
