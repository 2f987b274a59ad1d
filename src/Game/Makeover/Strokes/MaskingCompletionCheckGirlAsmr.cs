using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Makeover.Offers;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>Counts the checkpoints that a stroke tool's tip touches; at the last it finishes the layer and ends the step.</summary>
public sealed class MaskingCompletionCheckGirlAsmr : CheckpointCounter
{
    private const float SoilSeconds = 0.2f;
    private const float ReturnSeconds = 0.5f;

    private static readonly Vector2 _defaultPos = Vector2.Zero;

    private float _fadeValue;
    private float _fadeAddition;
    private float _fadeSubtraction = 1;

    /// <summary>The stroke tool, whose pen's lines must lie over a checkpoint for it to count.</summary>
    public required MaskingControllerGirlAsmr maskingControllerGirlAsmr
    {
        get;
        init => (field, Pen) = (value, value.Pen);
    }

    /// <summary>The layer that the strokes reveal or erase.</summary>
    public required SceneObject maskingSprite { get; init; }

    /// <summary>True reveals the layer, false erases it.</summary>
    public bool applyingMask { get; init; }

    /// <summary>A further layer that an erasing step takes off with it.</summary>
    public SceneObject? removingSprite { get; set; }

    public SceneObject? removingSprite2 { get; set; }

    /// <summary>Hidden when an applying step completes.</summary>
    public SceneObject? deactivateObject { get; set; }

    /// <summary>Hidden when an erasing step completes.</summary>
    public SceneObject? liquidWipe { get; set; }

    /// <summary>The dirt on the tool, which fades in as an erasing step goes on.</summary>
    public SceneObject? wipe { get; set; }

    /// <summary>The drops that a foundation step spreads; they fade out as it goes on.</summary>
    public IReadOnlyList<SceneObject> foundationDrops { get; set; } = [];

    /// <summary>Ends the step as it stands.</summary>
    public SceneObject? endActivityButton { get; set; }

    public bool eyeLashes { get; set; }

    public bool eyeMakeup { get; set; }

    public bool lipstick { get; set; }

    /// <summary>The stage that follows in place of the step's end, as the wiping follows the sugar.</summary>
    public SceneObject? sugarRemoving { get; set; }

    public SceneObject Tool => maskingControllerGirlAsmr.Owner;

    private float counterTotal => Goal;

    private bool sugarApplying => sugarRemoving is not null;

    private bool foundation => foundationDrops.Count > 0;

    private IEnumerable<SceneObject> ErasedLayers => new[] { maskingSprite, removingSprite, removingSprite2 }.OfType<SceneObject>();

    public void MoveOut() => Tool.GlideAway().Then(ExitActivity);

    public void ExitActivity()
    {
        Tool.Parent!.Hide();
        if (sugarApplying)
        {
            sugarRemoving!.Show();
        }
        else
        {
            ActivityControllerGirlAsmr.Instance.EndActivity();
        }
    }

    public void NextButton()
    {
        if (!IsComplete)
        {
            Close();
            Tool.Parent!.Hide();
            ActivityControllerGirlAsmr.Instance.EndActivity();
        }
    }

    protected override void OnFirstFrame()
    {
        endActivityButton?.OnClick(NextButton).Show();
        Checkpoints!.ArmCheckpoints();
        maskingSprite.Show();
        if (applyingMask)
        {
            maskingSprite.MaskedBy(maskingControllerGirlAsmr.Pen.Mask!, Masking.Inside);
            return;
        }

        _fadeValue = 1 / counterTotal;
        foreach (var layer in ErasedLayers)
        {
            layer.MaskedBy(maskingControllerGirlAsmr.Pen.Mask!, Masking.Outside);
        }
    }

    protected override void OnCounted(SceneObject checkpoint)
    {
        if (applyingMask)
        {
            return;
        }

        if (foundation)
        {
            _fadeSubtraction -= _fadeValue;
            foreach (var drop in foundationDrops)
            {
                drop.Blend(_fadeSubtraction, SoilSeconds);
            }
        }
        else
        {
            _fadeAddition += _fadeValue;
        }

        wipe?.Blend(_fadeAddition, SoilSeconds);
    }

    protected override void OnCompleted(SceneObject checkpoint)
    {
        maskingControllerGirlAsmr.canPlaySound = false;
        Close();
        maskingControllerGirlAsmr.Pen.LineParent.Hide();
        RecordMakeup();
        if (applyingMask)
        {
            maskingSprite.SetMasking(Masking.None);
            deactivateObject?.Hide();
        }
        else
        {
            liquidWipe?.Hide();
            foreach (var layer in ErasedLayers)
            {
                layer.Hide();
            }
        }

        // The slide out is made last so that it rules the x, and the tool never jumps.
        Tool.SlideTo(_defaultPos, ReturnSeconds, Ease.OutBack);
        MoveOut();
    }

    /// <summary>Leaves nothing live that could end a later step or catch a later tool.</summary>
    private void Close()
    {
        IsComplete = true;
        endActivityButton?.Hide();
        Checkpoints!.ArmCheckpoints(false);
        maskingControllerGirlAsmr.Retire();
    }

    private void RecordMakeup()
    {
        if (eyeLashes || eyeMakeup)
        {
            var eyes = EyeBlinkingGirlAsmr.Instance;
            eyes.lashed |= eyeLashes;
            eyes.makeupDone |= eyeMakeup;
            eyes.canCoroutine = !eyeMakeup;
        }

        if (lipstick)
        {
            LipsChangingBlackLady.Instance?.lipsPainted = true;
        }
    }
}
