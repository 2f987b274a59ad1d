using CalmClinic.Game.Common;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Makeover.Services;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>A tool that is rubbed over the patient. Its strokes are the mask that reveals or erases a layer.</summary>
public sealed class MaskingControllerGirlAsmr : StrokeTool
{
    public required string soundID { get; init; }

    /// <summary>The bottom left corner of the drawing rectangle, beside what the tool works on.</summary>
    public required SceneObject bL { get; init; }

    /// <summary>The top right corner.</summary>
    public required SceneObject tR { get; init; }

    /// <summary>Shown until the first press.</summary>
    public required SceneObject dragIndicationInfinity { get; init; }

    /// <summary>Shown until the first release.</summary>
    public SceneObject? dragIndication { get; set; }

    /// <summary>Shown while the tool works.</summary>
    public SceneObject? particles { get; set; }

    /// <summary>Whether dragging may start the loop sound; a completed step clears it.</summary>
    public bool canPlaySound { get; set; } = true;

    /// <summary>While set the tool ignores presses and drags: until its first frame has laid out its rectangle.</summary>
    public bool createline { get; private set; } = true;

    protected override bool IsBlocked => createline || !StaticScript.CanMoveItem;

    /// <summary>Takes the tool out of the player's hand, where it is, until it is enabled again.</summary>
    public void Retire()
    {
        Quieten();
        dragIndicationInfinity.Hide();
        Owner.Collider.Enabled = false;
        Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        Area = DrawingRectangle.Reach(Owner, Pen.StartingPoint!, bL, tR);
        createline = false;
        Owner.Collider.Enabled = true;
        dragIndication?.Show();
        dragIndicationInfinity.Show();
    }

    protected override void OnGrabbed() => dragIndicationInfinity.Hide();

    protected override void OnDragged(bool inside)
    {
        particles?.Show();
        if (canPlaySound)
        {
            AudioManagerGirlAsmr.Instance.PlayIfSilent(soundID);
        }
    }

    protected override void OnReleased()
    {
        Owner.LocalPosition = Vector2.Zero;
        Quieten();
    }

    private void Quieten()
    {
        AudioManagerGirlAsmr.Instance.StopSoundWithID(soundID);
        dragIndication?.Hide();
        particles?.Hide();
    }
}
