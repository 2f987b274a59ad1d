/*
 * Combs the current tuft while the settled wand is held. Both clips are started on creation; after
 * that, holding enables the tuft's animator and letting go halts it, with the hint visible only
 * between holds.
 */
using CalmClinic.Game.Face.Audio;
using CalmClinic.Game.Face.Tools;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Lashes;

/// <summary>The settled wand, which combs its tuft for as long as it is held.</summary>
public sealed class EyeLashesMouseDownOrUpDetection : HoldDetection
{
    /// <summary>
    /// Names count from 1 and the tuft counter from 0, so tuft 0 plays the clips ending in 1.
    /// LashesBuilder registers its clips under these same names.
    /// </summary>
    public static IReadOnlyList<(string Tuft, string Tool)> _animationName { get; } =
        [.. Enumerable.Range(1, 4).Select(number => ($"Eye_Lashes_Tangle_Aniamtion_{number}", $"Eye_Lashes_animation_{number}"))];

    protected override string Sound => SoundIds.RemoveDirtSingle;

    private static EyeLashesManager Manager => gameManager._eyeLashesManager;

    protected override void OnCreated()
    {
        var states = _animationName[gameManager.counterForEyeLashes];
        Manager.Tuft.Animator.Play(states.Tuft);
        Owner.Animator.Play(states.Tool);
    }

    protected override void SetHeld(bool held)
    {
        Hints.eyeLAshIndication.Active = !held;
        Manager.Tuft.Animator.Enabled = held;
    }
}
