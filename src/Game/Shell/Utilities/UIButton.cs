namespace CalmClinic.Game.Shell.Utilities;

/// <summary>A button in the world: it lights up under the pointer, swells while pressed and acts on release.</summary>
public sealed class UIButton : Component, ITakesDrag, ITakesHover
{
    private const float PressedScale = 1.1f;

    public Action? TargetMessage { get; init; }

    public required Speaker SoundSource { get; init; }

    public required SoundClip StartSound { get; init; }

    public Colour HighlightColor { get; init; } = new(0, 1, 1);

    public void OnHover(bool over) => Owner.Find<SpriteView>()?.Tint = over ? HighlightColor : Colour.White;

    public void OnPress() => Owner.Scaled(PressedScale);

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        Owner.Scaled(1);
        SoundSource.PlayOnce(StartSound);
        TargetMessage?.Invoke();
    }
}
