/*
 * Swaps the opening view for the nails behind a full fade, then zooms in as the picture clears.
 * The whole sequence is one routine, started on the first frame.
 */
namespace CalmClinic.Game.Hand.Nails;

/// <summary>Fades from the opening view to the close-up of the nails, and starts the first tool there.</summary>
public sealed class NailActivityCameraController : Component
{
    private const float CloseUpSize = 7.6f;
    private const float CareY = -2.5f;
    private const float DecorationY = -1.38f;

    public required SpriteView Hand { get; init; }

    public required SceneObject Nails { get; init; }

    /// <summary>The opening view.</summary>
    public required SceneObject frontHand { get; init; }

    public required SceneObject fadeImage { get; init; }

    public required SceneObject FirstTool { get; init; }

    public bool DecorationScene { get; init; }

    protected override void OnFirstFrame() => Run(CloseIn());

    private IEnumerable<Wait> CloseIn()
    {
        // The swap waits for this fade, or the player would see the views change.
        yield return fadeImage.FadeTo(1, 1);
        frontHand.Hide();
        Hand.Enabled = true;
        Nails.Show();
        FirstTool.Show();
        HandCamera.ZoomTo(new(0, DecorationScene ? DecorationY : CareY), CloseUpSize);
        // Starting 0.1 s late, the fade ends just after the one-second zoom.
        fadeImage.FadeTo(0, 1).Delay(0.1f);
    }
}
