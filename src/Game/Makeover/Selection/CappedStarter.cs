using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>A stroke tool that arrives closed: a tap pulls its cap off, and only then are the choices shown.</summary>
public abstract class CappedStarter : StrokeStarter
{
    private const float CapSeconds = 0.5f;

    protected abstract SelectionPanel Choices { get; }

    protected abstract SceneObject Cap { get; }

    protected abstract SceneObject OpenIndication { get; }

    /// <summary>Slides in to its rest and waits for the tap; the cap then comes off to that local height.</summary>
    protected IEnumerable<Wait> Uncap(Vector2 rest, string sound, float capY)
    {
        yield return Tool.Glide(rest);
        yield return Tap(maskingCollider, OpenIndication);
        Haptics.VibrateHeavy();
        Sounds.PlaySoundWithID(sound);
        yield return Cap.GlideY(capY, CapSeconds);
        yield return Cap.GlideX(Glides.Away, CapSeconds);
        Cap.Hide();
        Choices.Show();
    }
}
