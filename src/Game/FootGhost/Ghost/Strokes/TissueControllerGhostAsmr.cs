/*
 * Masks the dark marks and glides its owner to the centre, enabling the drag only on arrival;
 * DisableMarks is for the check, which hides whatever the strokes left.
 */
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Ghost.Strokes;

/// <summary>Brings the tissue in and lets its strokes wipe the dark marks.</summary>
public sealed class TissueControllerGhostAsmr : Component
{
    public required SceneObject[] blackMarks { get; init; }

    public required DragDrop2DGhostASMR dragDrop2DGhostAsmr { get; init; }

    public void DisableMarks() => Array.ForEach(blackMarks, mark => mark.Hide());

    protected override void OnFirstFrame()
    {
        Array.ForEach(blackMarks, mark => mark.SetMasking(Masking.Outside));
        Owner.Glide(Vector2.Zero).Then(() => dragDrop2DGhostAsmr.Enabled = true);
    }
}
