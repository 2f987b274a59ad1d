/*
 * Waits for two independent clicks and finishes once both changes are complete. Each click hides
 * its button and starts a fade through Change, and the end of that fade sets a flag and calls
 * CheckItems. When both flags are set, the lips change, and the closing picture is shown and told
 * to fade in, which leads to ExitScene.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost.Outfit;

/// <summary>The last module: a wig and a shirt, put on in either order. Then she beams, and the closing picture fades in.</summary>
public sealed class WigShirtModule : Component
{
    /// <summary>
    /// Names the step that OutfitLayout places on the closing picture; both sides must use this
    /// constant.
    /// </summary>
    public const string FadeIn = "fadeIn";

    private bool _wigDone;
    private bool _shirtDone;

    public required SceneObject hairsWig { get; init; }

    public required SceneObject oldShirt { get; init; }

    public required SceneObject newShirt { get; init; }

    public required SceneObject oldLips { get; init; }

    public required SceneObject newLips { get; init; }

    public required SceneObject fadeImage { get; init; }

    public required SceneObject wigButton { get; init; }

    public required SceneObject shirtButton { get; init; }

    public static void ExitScene() => GhostMainActivityManager.Instance.EndActivity();

    protected override void OnFirstFrame()
    {
        GameManager_GhostASMR.Instance.CameraMovement(Shot.Whole);
        wigButton.OnClick(MoveWig).Show();
        shirtButton.OnClick(MoveShirt).Show();
    }

    /// <summary>
    /// Both fades last one beat, so waiting on the returned one covers the other too. A null from
    /// means nothing is taken off, as with the wig.
    /// </summary>
    private static ValueTween Change(SceneObject? from, SceneObject to)
    {
        from?.FadeTo(0, FootMoves.Beat, Ease.Linear);
        return to.FadeTo(1, FootMoves.Beat, Ease.Linear);
    }

    private void MoveWig()
    {
        // Hidden before the fade starts, so a second click cannot start it again.
        wigButton.Hide();
        Change(null, hairsWig).Then(() => _wigDone = true).Then(CheckItems);
    }

    private void MoveShirt()
    {
        shirtButton.Hide();
        Change(oldShirt, newShirt).Then(() => _shirtDone = true).Then(CheckItems);
    }

    /// <summary>
    /// Runs after each garment. If the wig comes first, _shirtDone is still false and nothing
    /// happens; the shirt's fade then calls it again and passes.
    /// </summary>
    private void CheckItems()
    {
        if (_wigDone && _shirtDone)
        {
            Change(oldLips, newLips).Then(fadeImage.Show).Then(() => fadeImage.Restart(FadeIn));
        }
    }
}
