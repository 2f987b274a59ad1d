/*
 * Turns a drag into mask strokes and progress. A press opens a new line and starts the emitter,
 * each drag step adds a point, and a release sends the sponge back to where it was created.
 */
namespace CalmClinic.Playthroughs.Specimen;

/// <summary>Follows the pointer, lays mask strokes, and counts the checkpoints that it touches.</summary>
internal sealed class Sponge(SceneObject strokes, Mask mask, Image progress, int goal) : Component, ITakesDrag
{
    private Vector2 rest;
    private Line? stroke;
    private int touched;

    public bool IsDone => touched == goal;

    /// <summary>
    /// Ends a return still under way, which would pull against the drag.
    /// </summary>
    public void OnPress()
    {
        Owner.KillTweens();
        stroke = strokes.Add("Stroke").Attach(new Line { Width = 1.3f, MaskFor = mask });
        Owner.Get<Emitter>().Play();
    }

    public void OnDrag()
    {
        Owner.Position = Pointer.World;
        stroke!.Add(Owner.Position);
    }

    public void OnRelease()
    {
        Owner.MoveTo(rest, 0.4f, Ease.OutBack);
        Owner.Get<Emitter>().Stop();
    }

    protected override void OnCreated() => rest = Owner.Position;

    protected override void OnContactBegan(Collider other)
    {
        // Switched off so that it counts once; touched could otherwise pass the goal and IsDone
        // would turn false.
        other.Enabled = false;
        progress.FillTo(++touched / (float)goal, 0.2f);
    }
}
