using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Studio.Audio;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>The studio's stroke tool. Its first child is its picture, and its name and its parent's choose its sound.</summary>
public sealed class DragDrop2DNew : StrokeTool
{
    private const float ShowerAngle = 100;
    private const float FlippedShowerAngle = 99.99999f;

    private static readonly SortingLayer MaskLayer = new("MaskLayer", 600, Captured: false);

    private static readonly (string Word, string Sound)[] SoundsByName =
    [
        ("Soap", StudioSounds.Soap), ("Mask", StudioSounds.Soap), ("Shower", StudioSounds.Shower),
        ("Towel", StudioSounds.Towel), ("trimmer", StudioSounds.Trimmer), ("Bursh", StudioSounds.LipStick),
    ];

    private Vector2? myDefaultPos;
    private SortingLayer? myDefaultLayerName;
    private Emitter? particles;
    private string? sound;

    public required CompleteCheckNew triggerScript { get; init; }

    /// <summary>The drawing rectangle, in the world.</summary>
    public required Box lineDrawArea
    {
        init => Area = value;
    }

    public SceneObject Picture => Owner.Child(0);

    /// <summary>The rest position has been taken.</summary>
    public bool isPosSet => myDefaultPos is not null;

    /// <summary>The widths written to each stroke.</summary>
    public float startWidth
    {
        get => Pen.StartWidth;
        init => Pen.StartWidth = value;
    }

    public float endWidth
    {
        get => Pen.EndWidth;
        init => Pen.EndWidth = value;
    }

    /// <summary>A stroke is open and takes points: from the first step of a press inside the rectangle to the release.</summary>
    public bool isDrawLine => Pen.IsDrawing;

    protected override Vector2 AreaPoint => Owner.Position;

    private bool IsShower => Owner.Name.Contains("Shower");

    public void InitLine() => Pen.InitLine();

    public void DrawLine() => Pen.DrawLine();

    public void UpdateLine() => Pen.UpdateLine();

    public void ResetLine() => Pen.ResetLine();

    public void ControllSounds(bool soundStatus)
    {
        if (sound is null)
        {
            return;
        }

        if (soundStatus)
        {
            AudioManagerNew.instance.Play(sound);
        }
        else
        {
            Live<AudioManagerNew>.Current?.Stop(sound);
        }
    }

    protected override void OnCreated()
    {
        particles = Owner.FindBelow<Emitter>();
        sound = Owner.Parent is { } slot
            ? Array.Find(SoundsByName, entry => slot.Name.Contains(entry.Word)).Sound
            : Owner.Name.Contains("Bursh") ? StudioSounds.LipStick : null;
    }

    protected override void OnGrabbed()
    {
        // A tool caught while it slides in must rest where it was going: where it was caught may be the screen's very edge,
        // with no more of it in view than a sliver, and it rests there for good.
        var caughtAt = Owner.Position;
        Owner.KillTweens(complete: true);
        if (!isPosSet)
        {
            myDefaultPos = Owner.Position;
        }

        Owner.Position = caughtAt;
        if (IsShower)
        {
            Owner.Angle = ShowerAngle;
            particles?.Play();
        }

        StrokeManager.Present?.OnStrokeBegan(this);
        (myDefaultLayerName, Picture.Layer) = (Picture.Layer, MaskLayer);
        triggerScript.Owner.Collider.Enabled = true;
        AudioManagerNew.instance.Play(StudioSounds.Click);
    }

    protected override void Stroke()
    {
        if (!isDrawLine)
        {
            InitLine();
        }

        DrawLine();
        particles?.Play();
    }

    // The stroke stays open, and goes on where the tool comes back.
    protected override void LeaveArea()
    {
    }

    protected override void OnDragged(bool inside)
    {
        ControllSounds(inside);
        if (IsShower && StrokeManager.Present is { TurnsShower: true })
        {
            (Owner.Yaw, Owner.Angle) = Owner.Position.X > 0 ? (180, FlippedShowerAngle) : (0, ShowerAngle);
        }
    }

    protected override void OnReleased()
    {
        triggerScript.Owner.Collider.Enabled = false;
        Owner.Position = myDefaultPos!.Value;
        particles?.Stop();
        StrokeManager.Present?.OnStrokeEnded(this);
        Owner.TurnTo(0, 0.3f);
        Owner.YawTo(0, 0.3f);
        Picture.Layer = myDefaultLayerName;
        ControllSounds(false);
        AudioManagerNew.instance.Play(StudioSounds.ItemComming);
    }

    // The sound player outlives the scene, so a tool that goes while it is held must take its loop with it.
    protected override void OnDisabled()
    {
        if (IsHeld)
        {
            ControllSounds(false);
        }

        base.OnDisabled();
    }
}
