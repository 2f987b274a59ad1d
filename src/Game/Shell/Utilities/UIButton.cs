namespace CalmClinic.Game.Shell.Utilities;

/// <summary>A button in the world: it lights up under the pointer, swells while pressed and acts on release.</summary>
public sealed class UIButton : Component, ITakesDrag, ITakesHover
{
    private const float PressedScale = 1.1f;

    public Action? targetMessage { get; init; }

    public required Speaker soundSource { get; init; }

    public required SoundClip startSound { get; init; }

    public Colour highlightColor { get; init; } = new(0, 1, 1);

    public void OnHover(bool over) => Owner.Find<SpriteView>()?.Tint = over ? highlightColor : Colour.White;

    public void OnPress() => Owner.Scaled(PressedScale);

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        Owner.Scaled(1);
        soundSource.PlayOnce(startSound);
        targetMessage?.Invoke();
    }
}
