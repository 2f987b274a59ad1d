using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Dressings;

/// <summary>One of a wound's two bands, tapped off in either order. The second ends the activity.</summary>
public sealed class BandRemoval_FootASMR : Component, ITakesPress
{
    public static readonly ToolPose FingerAtEase = new(-0.049f, -3.75f);

    private const int Bands = 2;

    /// <summary>Which of the two bands this is: the right one holds the little toe aside.</summary>
    public bool Rightband { get; init; }

    public bool Leftband => !Rightband;

    public SceneObject? RightBandRemovingIndication { get; init; }

    public SceneObject? LeftBandRemovingIndication { get; init; }

    /// <summary>The toe that the right band holds aside.</summary>
    public SceneObject? Finger { get; init; }

    private SceneObject RemovingIndication => (Rightband ? RightBandRemovingIndication : LeftBandRemovingIndication)!;

    public void OnPress()
    {
        RemovingIndication.Hide();
        FootSounds.BandRemovingSound.Play();
        Owner.Collider.Enabled = false;
        Owner.FadeTo(0, FootMoves.Beat, Ease.Linear);
        GameManager_FootASMR.Instance.bandCounter++;
        fingerAdjust();
        ExitActivity();
    }

    protected override void OnFirstFrame() => RemovingIndication.Show();

    private static void ExitActivity()
    {
        if (GameManager_FootASMR.Instance.bandCounter == Bands)
        {
            LiveRunner.EndActivity();
        }
    }

    private void fingerAdjust()
    {
        if (Rightband)
        {
            Finger?.Settle(FingerAtEase);
        }
    }
}
