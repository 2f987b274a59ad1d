/*
 * Zooms by scaling and sliding the character under a still camera. The three Show methods pass a
 * fixed position and scale to MoveCharacter, and the first frame calls ShowWhole, so the scene
 * starts from the full view.
 */
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>
/// Brings one of the character's eyes close, and the whole character back, by moving the character rather than the camera.
/// </summary>
public sealed class CharacterControllerEyeActivity(SceneObject character) : Component
{
    public const float defaultCharacterScale = 0.4f;
    public const float characterScale = 1;

    /// <summary>
    /// Each position belongs with one scale: at scale 1, x 2.27 and y -10.36 bring the point 2.27
    /// left of and 10.36 above the character's origin to its parent's origin.
    /// </summary>
    public static readonly Vector2 defaultCharacterPosition = new(0, -3.15f);
    public static readonly Vector2 leftEyeCharacterPosition = new(2.27f, -10.36f);
    public static readonly Vector2 rightEyeCharacterPosition = new(-2.65f, -10.36f);

    public static CharacterControllerEyeActivity Instance => Live<CharacterControllerEyeActivity>.Required;

    /// <summary>
    /// Scale and glide both run linearly for one second, so the callback, chained to the glide
    /// alone, also finds the scaling done.
    /// </summary>
    public Tween MoveCharacter(Vector2 pos, float scale, Action? callback = null)
    {
        character.ScaleTo(scale, 1, Ease.Linear);
        return character.Glide(pos).Then(() => callback?.Invoke());
    }

    public Tween ShowWhole() => MoveCharacter(defaultCharacterPosition, defaultCharacterScale);

    public Tween ShowLeftEye() => MoveCharacter(leftEyeCharacterPosition, characterScale);

    public Tween ShowRightEye() => MoveCharacter(rightEyeCharacterPosition, characterScale);

    protected override void OnCreated() => Live<CharacterControllerEyeActivity>.Current = this;

    protected override void OnFirstFrame() => ShowWhole();
}
