namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Points the polish brush out until it is first picked up, and lets it be heard while it is held.</summary>
public sealed class BrushFeedback(NailPainter painter, SceneObject hint, Speaker bristles) : Component
{
    private bool used;

    protected override void OnFrame()
    {
        var held = painter is { Enabled: true, Detected: true } && Pointer.Held;
        used |= held;
        hint.Active = painter.Enabled && !used;
        if (held)
        {
            bristles.PlayIfSilent();
        }
        else
        {
            bristles.Stop();
        }
    }
}
