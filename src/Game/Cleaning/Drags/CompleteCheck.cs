using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>
/// Counts the checkpoints that a stroke tool's tip touches. What each one does besides is decided by its tag; when all are
/// touched the step's completion is called.
/// </summary>
public sealed class CompleteCheck : CheckpointCounter
{
    private const float ToothbrushShare = 0.022f;
    private const float BlushShare = 0.055f;

    /// <summary>The completion of the dye's strokes, which also puts the dye brush away.</summary>
    public const string HairDyeCompletion = "Hair_Dye_completed";

    public Action? completion;

    /// <summary>The name of the step's completion: the dye's check knows itself by it.</summary>
    public string eventname = "";
    public Image? ProgressBar;
    public SceneObject? dye_gel;
    public SceneObject? Liquid_shampoo;
    public SceneObject? Blushface;
    public SceneObject? PimpleSpots;

    /// <summary>The root of the step that the checkpoints belong to, whose end is told as they are all touched.</summary>
    public SceneObject? Step;

    private float fadefilling;
    private float fadingout = 1;

    /// <summary>The checkpoints counted so far.</summary>
    public int triggeredObjs => Count;

    /// <summary>Raised after each checkpoint's own effect.</summary>
    public event Action? Counted;

    protected override void OnContactBegan(Collider other)
    {
        base.OnContactBegan(other);
        if (Goal == 0 && !IsComplete)
        {
            // With nothing to cover, any touch completes the step.
            IsComplete = true;
            OnCompleted(other.Owner);
        }
    }

    protected override void OnCounted(SceneObject checkpoint)
    {
        switch (checkpoint.Tag)
        {
            case "SmallCollider":
                ProgressBar?.Fill += 0.062f;
                break;
            case "honeyspoon" or "lipstickcollider" or "glossycollider" or "balmcollider":
                ProgressBar?.Fill += 0.05f;
                break;
            case "swabcollider":
                ProgressBar?.Fill += 0.052f;
                break;
            case "TOOTHBRUSH":
                fadefilling += ToothbrushShare;
                ProgressBar?.Fill = fadefilling;
                break;
            case "Dyehair":
                dye_gel?.FadeTo(0, 2);
                break;
            case "sponge":
                Liquid_shampoo?.FadeTo(0, 4);
                break;
            case "shower":
                Log.Info($"triggerobjs::{triggeredObjs}");
                break;
            case "Blushface":
                (fadefilling, fadingout) = (fadefilling + BlushShare, fadingout - BlushShare);
                Blushface?.FadeTo(fadefilling, 0.1f);
                PimpleSpots?.FadeTo(fadingout, 0.1f);
                break;
        }

        Counted?.Invoke();
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        if (Step is not null)
        {
            StepEnds.Announce(Step);
        }

        var tool = Owner.FindAbove<DragDrop2D>();
        tool?.CorrespondingLips?.Hide();
        if (eventname.Contains(HairDyeCompletion))
        {
            Log.Info("its hair Dye aCtivtiy and disabling it.");
            tool?.Owner.Hide();
        }

        completion?.Invoke();
    }
}
