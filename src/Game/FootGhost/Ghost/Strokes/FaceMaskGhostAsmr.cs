using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>Brings a brush and its bowl, dips the brush on a downward drag, then hands over to the painting stroke.</summary>
public sealed class FaceMaskGhostAsmr : Component
{
    public const float _brushDefaultRotationValue = -170;
    public static readonly Vector2 _brushDefaultPositionValue = new(0, 3);
    public static readonly Vector2 _bowlDefaultPositionValue = new(0, -1.4f);

    private static readonly Vector2 Dipped = new(0, 1.3f);

    public required SceneObject brush { get; init; }

    /// <summary>The paste on the bristles.</summary>
    public required SceneObject brushTopMask { get; init; }

    public required SceneObject bowl { get; init; }

    /// <summary>Hides the part of the brush that is in the bowl.</summary>
    public required SceneObject spriteMaskBowl { get; init; }

    /// <summary>The layer that is painted.</summary>
    public required SceneObject faceMask { get; init; }

    /// <summary>Masks that earlier modules have left.</summary>
    public required SceneObject spriteMasks { get; init; }

    public required DragDrop2DGhostASMR drop2DGhostAsmr { get; init; }

    public required SceneObject swipeDownIndication { get; init; }

    public required Speaker dipSound { get; init; }

    protected override void OnFirstFrame() => Run(LoadBrush());

    private IEnumerable<Wait> LoadBrush()
    {
        spriteMasks.Hide();
        bowl.Glide(_bowlDefaultPositionValue);
        yield return brush.Glide(_brushDefaultPositionValue);
        brush.TurnTo(0, ToolMotion.HalfBeat, Ease.Linear);
        spriteMaskBowl.Show();
        swipeDownIndication.Show();

        yield return Wait.Until(static () => Pointer.Held && Pointer.Axis.Y < 0);
        swipeDownIndication.Hide();
        yield return brush.Glide(Dipped);
        brushTopMask.Show();
        dipSound.Play();
        yield return brush.Glide(_brushDefaultPositionValue).Delay(ToolMotion.HalfBeat);
        spriteMaskBowl.Hide();
        yield return brush.TurnTo(_brushDefaultRotationValue, ToolMotion.HalfBeat, Ease.Linear);

        drop2DGhostAsmr.Enabled = true;
        faceMask.Show();
        brush.SetMasking(Masking.None);
        bowl.GlideAway();
    }
}
