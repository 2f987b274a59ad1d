namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Moving a scene's one tapping hand from tool to tool.</summary>
public static class HintHand
{
    private const float LeastScale = 0.01f;

    /// <summary>Shows the hand as the object's first child, upright and at a world offset from it.</summary>
    public static void HangOn(this SceneObject hand, SceneObject item, Vector2 offset = default)
    {
        // A tool that is about to grow from nothing still has to carry a hand that can be seen.
        var scale = MathF.Max(item.WorldScale.X, LeastScale);
        item.Add(hand).At(offset.Rotated(-item.WorldAngle) / scale).Turned(-item.WorldAngle).Scaled(1 / scale);
        hand.SiblingIndex = 0;
        hand.Show();
    }
}
