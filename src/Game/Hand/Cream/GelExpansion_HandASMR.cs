/*
 * Cross-fades the squeezed gel into the spread gel as the finger rubs over the checkpoints. Both
 * opacities are worked out from the count alone, so they add up to 1 after each rub. Reaching the
 * goal hides the checkpoints, hands the tray over to its last item and clears the worms from both
 * hands.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Follows the finger. Each checkpoint that it rubs turns a little more of the squeezed gel into a spread layer.</summary>
public sealed class GelExpansion_HandASMR : CheckpointCounter
{
    private const float FadePerRub = 0.083f;
    private const float SpreadBelow = 0.2f;
    private const float TrayY = -3.5f;

    public required SceneObject ExpandedGel { get; init; }

    public required SceneObject Gel { get; init; }

    public required SceneObject Tray { get; init; }

    public required SceneObject GelExpandIndication { get; init; }

    /// <summary>
    /// The first count that brings the squeezed gel to SpreadBelow or under: 0.8 / 0.083 is about
    /// 9.64, so 10 rubs are needed, which leave it at 0.17 and the spread gel at 0.83.
    /// </summary>
    public override int Goal => (int)MathF.Ceiling((1 - SpreadBelow) / FadePerRub);

    /// <summary>The opacity of the squeezed gel.</summary>
    public float fadevalue => 1 - Count * FadePerRub;

    /// <summary>The opacity of the spread gel.</summary>
    public float fadevalue2 => Count * FadePerRub;

    protected override void OnFirstFrame()
    {
        ExpandedGel.Show();
        GelExpandIndication.Show();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pointer.Held && Pointer.Moved)
        {
            Owner.Position = Pointer.World;
        }
    }

    protected override void OnCounted(SceneObject checkpoint)
    {
        GelExpandIndication.Hide();
        SkinSounds.Squish.Play(0.4f);
        Fade(Gel, fadevalue);
        Fade(ExpandedGel, fadevalue2);
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        Checkpoints?.Hide();
        Tray.HandOver(^1, TrayY);
        GameManager_HandASMR.Instance.Back.Worms.Hide();
        GameManager_HandASMR.Instance.Front.WormsFrontHand.Parent?.Hide();
        Enabled = false;
    }

    private static void Fade(SceneObject gel, float alpha)
    {
        // A gel with children is faded child by child, and one without is faded itself.
        foreach (var part in gel.ChildCount > 0 ? gel.Children : [gel])
        {
            part.FadeTo(alpha, 0.3f, Ease.Linear);
        }
    }
}
