using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>The chain's stroke drag. Its first child is the tool's picture, which the steps slide in and out on its own.</summary>
public class DragDrop2D : StrokeTool
{
    /// <summary>Hidden by a press.</summary>
    public IReadOnlyList<SceneObject> hints = [];

    /// <summary>For the eye-shade brush, which must be dipped first: it draws from the first press that finds one of these shown.</summary>
    public IReadOnlyList<SceneObject> eyeshadescolour = [];

    /// <summary>The same for the blush brush, with its one colour.</summary>
    public SceneObject? Blush;

    /// <summary>The local position after a release; without one the tool goes back to where it was pressed.</summary>
    public Vector2? rest;

    /// <summary>The lips that wobble while this tool is out.</summary>
    public SceneObject? CorrespondingLips;

    public bool goahead { get; private set; }

    public bool PlaylipEffect => CorrespondingLips is not null;

    protected SceneObject Picture => Owner.Child(0);

    protected override bool IsBlocked => setting_panel.Setting_panel_open;

    /// <summary>The tool's local position at the last press, where a release puts it back unless it has a rest.</summary>
    public Vector2 default_position => PressedAt;

    /// <summary>Whether the stroke of the present drag has been opened.</summary>
    public bool initLine => Pen.IsDrawing;

    private bool NeedsColour => eyeshadescolour.Count > 0 || Blush is not null;

    protected override void OnGrabbed()
    {
        foreach (var hint in hints)
        {
            hint.Hide();
        }

        if (NeedsColour)
        {
            goahead |= eyeshadescolour.Any(colour => colour.Active) || Blush is { Active: true };
            GrabOffset = Vector2.Zero;
        }
        else if (PlaylipEffect)
        {
            Log.Info("mouse down in lipmanager");
        }
    }

    /// <summary>The first drag of a press opens a stroke, and each drag extends it to the tip.</summary>
    protected override void Stroke()
    {
        if (goahead || !NeedsColour)
        {
            if (!initLine)
            {
                Pen.InitLine();
            }

            Pen.DrawLine();
        }
    }

    protected override void OnReleased() => Owner.LocalPosition = rest ?? default_position;

    // The tool is grabbed where it is seen, and so not at all while its picture is parked off screen.
    protected override void OnFrame() => Owner.Collider.Offset = Picture.LocalPosition;

    protected override void OnEnabled() => CorrespondingLips?.View.Jelly = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CorrespondingLips.IfAlive()?.View.Jelly = false;
    }
}
