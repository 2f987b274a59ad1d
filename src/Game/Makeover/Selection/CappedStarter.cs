using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>A stroke tool that arrives closed: a tap pulls its cap off, and only then are the choices shown.</summary>
public abstract class CappedStarter : StrokeStarter
{
    public static readonly Vector2 Rest = new(0, -2);

    private const float CapSeconds = 0.5f;

    public required SelectionPanel Choices { get; init; }

    public required SceneObject Cap { get; init; }

    public required SceneObject OpenIndication { get; init; }

    /// <summary>Slides in and waits for the tap; the cap then comes off to that local height.</summary>
    protected IEnumerable<Wait> Uncap(string sound, float capY)
    {
        yield return Tool.Glide(Rest);
        yield return Tap(maskingCollider, OpenIndication);
        Haptics.VibrateHeavy();
        Sounds.PlaySoundWithID(sound);
        yield return Cap.GlideY(capY, CapSeconds);
        yield return Cap.GlideX(Glides.Away, CapSeconds);
        Cap.Hide();
        Choices.Show();
    }
}
