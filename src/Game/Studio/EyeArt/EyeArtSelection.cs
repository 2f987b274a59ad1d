using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>Eye art: the player picks a design and paints it on one eye and then the other, a brush at a time.</summary>
public sealed class EyeArtSelection : StrokeManager
{
    private const string RevealedLayer = "Mask_Part_";
    private const float SecondEyeX = 6.6f;
    private const float MirroredHintX = -251;

    private bool eye2CanBlink;

    public static EyeArtSelection? Instance => Present as EyeArtSelection;

    /// <summary>What shows while the design is chosen, and what shows while it is painted.</summary>
    public required IReadOnlyList<SelectionItemsDependicies> SelectionItems { get; init; }

    public required IReadOnlyList<EyeArtData> SelectionData { get; init; }

    public required EyeWork Eye1 { get; init; }

    public required EyeWork Eye2 { get; init; }

    public required SceneObject HintImage { get; init; }

    public required IReadOnlyList<Sprite> HintSprites { get; init; }

    public required ToolIcons ToolIcons { get; init; }

    public required SceneObject Arrow { get; init; }

    public required SceneObject NextBtn { get; init; }

    public required SceneObject CharacterParent { get; init; }

    /// <summary>Logs where <see cref="PosObj"/> is, in every step.</summary>
    public bool PrintPos { get; set; }

    public SceneObject? PosObj { get; set; }

    /// <summary>The first eye is done, and the second is being worked on.</summary>
    public bool EyeTaskCompleted { get; private set; }

    public int CurrentTask { get; private set; }

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private EyeWork Eye => EyeTaskCompleted ? Eye2 : Eye1;

    private ToolsDetails Task => Eye.TaskDetails[CurrentTask].Tools[0];

    public void SetSelectedSprites(int ind) => PlayActivity(ind);

    public void SwitchScene()
    {
        // Hidden before the break, so that a second tap cannot start the second eye twice.
        Arrow.Hide();
        AdvertBreak.Then(this, () => RunEvenHidden(SwitchScene1()));
    }

    public void ShowIndication()
    {
        Task.MyIndicator?.Show();
        ToolIcons.Beckon(CurrentTask);
    }

    public void IndicatorsHandler()
    {
        Eye1.Indicators.Root.Hide();
        Eye2.Indicators.Root.Hide();
    }

    /// <summary>Ends the present brush, and brings the next or ends the eye.</summary>
    public void TaskStatus()
    {
        FinishTask();
        CurrentTask++;
        if (CurrentTask == Eye.TaskDetails.Count - (Eye.SpriteRenderer.HasLastLayer ? 0 : 1))
        {
            FinishEye();
        }
        else
        {
            BringTool();
            Audio.SetParticlePosition(Eye.SpriteRenderer.Open.Owner, Audio.StarPart);
        }

        Audio.PlayCheerSound();
    }

    public override void OnStrokeBegan(DragDrop2DNew tool) => Task.MyIndicator?.Hide();

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        if (tool.TriggerScript.IsTaskCompletd)
        {
            TaskStatus();
        }
        else
        {
            ShowIndication();
        }
    }

    public override void OnCheckpoint(CompleteCheckNew check)
    {
        IndicatorsHandler();
        if (check.IsTaskCompletd)
        {
            ToolIcons.Complete(CurrentTask);
        }
        else
        {
            ToolIcons.ShowProgress(CurrentTask, check.Count / (float)check.CompleteCheckGO.ChildCount);
        }
    }

    protected override void OnFirstFrame() => ActivateSelectedPanels(0);

    protected override void OnFrame()
    {
        if (PrintPos && PosObj is not null)
        {
            Log.Info($"Pos : {PosObj.Position}");
            Log.Info($"Loc : {PosObj.LocalPosition}");
        }
    }

    private static void ToolMovement(SceneObject tool, float x) => tool.MoveX(x, 0.5f);

    private void ActivateSelectedPanels(int ind)
    {
        foreach (var (stage, items) in SelectionItems.Index())
        {
            items.SetActive(stage == ind);
        }
    }

    private void PlayActivity(int ind)
    {
        GameManagerNew.Instance.EyeSelectionInd = ind;
        HintImage.Sprite = HintSprites[ind];
        foreach (var layers in new[] { Eye1.SpriteRenderer, Eye1.Indicators, Eye2.SpriteRenderer, Eye2.Indicators })
        {
            layers.Wear(SelectionData[ind]);
        }

        ToolIcons.Holder(EyeLayers.Count - 1).Active = Eye1.SpriteRenderer.HasLastLayer;
        ActivateSelectedPanels(1);
        Audio.Play(StudioSounds.Click);
        Audio.PlaySingleShot(StudioSounds.ItemComming);
        BringTool();
    }

    private void BringTool()
    {
        Task.Tool.Parent!.Show();
        ToolMovement(Task.Tool, Eye.ToolX);
        ShowIndication();
        foreach (var layer in Task.EffectedLayers)
        {
            layer.View.Enabled = true;
        }

        SubItemsColliderStatus(true);
    }

    private void SubItemsColliderStatus(bool status)
    {
        Task.SetSubItemColliders(status);
        foreach (var cover in Task.EffectedLayers.Where(layer => !layer.Name.Contains(RevealedLayer)))
        {
            cover.SetMasking(Masking.Outside);
        }
    }

    private void FinishTask()
    {
        foreach (var layer in Task.EffectedLayers)
        {
            layer.SetMasking(Masking.None).View.Enabled = layer.Name.Contains(RevealedLayer);
        }

        Audio.PlaySingleShot(StudioSounds.ItemComming);
        ToolMovement(Task.Tool.Parent!, Eye.SlotAwayX);
        ToolIcons.MoveToolIcon(CurrentTask);
        Task.Tool.Parent!.Hide();
        SubItemsColliderStatus(false);
    }

    private void FinishEye()
    {
        Eye.SpriteRenderer.Open.Masking = Masking.None;
        Audio.PlayFinalParticles();
        if (EyeTaskCompleted)
        {
            NextBtn.Show();
            HintImage.Hide();
            eye2CanBlink = true;
            return;
        }

        RunEvenHidden(EyeLayers.Blinking(SetEyesOpen));
        Arrow.Show();
        GameManagerNew.Instance.PerformedEyeMakeup = true;
        IndicatorsHandler();
    }

    private void SetEyesOpen(bool open)
    {
        Eye1.SpriteRenderer.SetOpen(open);
        if (eye2CanBlink)
        {
            Eye2.SpriteRenderer.SetOpen(open);
        }
    }

    private IEnumerable<Wait> SwitchScene1()
    {
        (EyeTaskCompleted, CurrentTask) = (true, 0);
        HintImage.Hide();
        ToolIcons.ToolIconBackPosition();
        After(1, SetToolPos);
        Audio.Play(StudioSounds.Click);
        Audio.Play(StudioSounds.Effect2);
        yield return CharacterParent.MoveX(SecondEyeX, 1);
        BringTool();
    }

    private void SetToolPos() => HintImage.At(HintImage.LocalPosition.WithX(MirroredHintX)).Scaled(-1, 1).Show();
}
