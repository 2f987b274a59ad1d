/*
 * Sets the closed lids' local position, starting with the rough guy's on the first frame; a
 * dark-guy placement made before that frame is overwritten.
 */
namespace CalmClinic.Game.Makeover.Services;

/// <summary>Places the closed lids for a man's face before and after its treatment.</summary>
public sealed class EyesExceptionPosition(SceneObject eyesClosed) : Component
{
    /// <summary>
    /// Null where no such component is live, so callers must allow for that.
    /// </summary>
    public static EyesExceptionPosition? Instance => Live<EyesExceptionPosition>.Current;

    public Vector2 _roughGuyEyes { get; init; } = new(0.263f, 0.511f);

    public Vector2 _darkGuyEyes { get; init; } = new(0.262f, 0.349f);

    public void MoveEyesRoughGuy() => eyesClosed.LocalPosition = _roughGuyEyes;

    public void MoveEyesDarkGuy() => eyesClosed.LocalPosition = _darkGuyEyes;

    protected override void OnCreated() => Live<EyesExceptionPosition>.Current = this;

    protected override void OnFirstFrame() => MoveEyesRoughGuy();
}
