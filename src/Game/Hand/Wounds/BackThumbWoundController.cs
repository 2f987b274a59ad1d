namespace CalmClinic.Game.Hand.Wounds;

/// <summary>Reserved for a wound on the thumb. No level has one, and starting it is an error.</summary>
public sealed class BackThumbWoundController : Component
{
    public SceneObject? Knife { get; init; }

    protected override void OnFirstFrame() => throw new NotImplementedException("There is no treatment for a thumb wound.");
}
