/*
 * Paints a chosen design on two eyes, one brush after another. A choice dresses both eyes and
 * brings the first brush; the stroke callbacks then drive the work: checkpoints fill the brush's
 * icon, and a release after full coverage goes through TaskStatus, which puts the brush away and
 * brings the next or ends the eye. SwitchScene starts a second pass through the same steps. Eye
 * and Task are worked out from eyeTaskCompleted and _currentTask, so changing either one redirects
 * all the steps that follow.
 */
using CalmClinic.Game.Common.Ends;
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

    public static EyeArtSelection? instance => Present as EyeArtSelection;

    /// <summary>What shows while the design is chosen, and what shows while it is painted.</summary>
    public required IReadOnlyList<SelectionItemsDependicies> selectionItems { get; init; }

    public required IReadOnlyList<EyeArtData> selectionData { get; init; }

    public required EyeWork Eye1 { get; init; }

    public required EyeWork Eye2 { get; init; }

    public required SceneObject hintImage { get; init; }

    public required IReadOnlyList<Sprite> hintSprites { get; init; }

    public required ToolIcons toolIcons { get; init; }

    public required SceneObject arrow { get; init; }

    public required SceneObject nextBtn { get; init; }

    public required SceneObject characterParent { get; init; }

    /// <summary>Logs where <see cref="posObj"/> is, in every step.</summary>
    public bool printPos { get; set; }

    public SceneObject? posObj { get; set; }

    /// <summary>The first eye is done, and the second is being worked on.</summary>
    public bool eyeTaskCompleted { get; private set; }

    /// <summary>
    /// Index shared by the eye's task list and the row of icons. TaskStatus moves it on, and
    /// switchScene1 sets it back to 0 for the second eye.
    /// </summary>
    public int _currentTask { get; private set; }

    public int _selectedDesign { get; private set; }

    /// <summary>The layers that the brushes reveal on the first eye, and on the second.</summary>
    public EyeLayers spriteRenderer => Eye1.spriteRenderer;

    public EyeLayers spriteRendererEye2 => Eye2.spriteRenderer;

    /// <summary>The previews of the design on each eye.</summary>
    public EyeLayers indicators => Eye1.indicators;

    public EyeLayers indicatorsEye2 => Eye2.indicators;

    public IReadOnlyList<MainTask> taskDetails => Eye1.taskDetails;

    public IReadOnlyList<MainTask> taskDetailsEye2 => Eye2.taskDetails;

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private EyeWork Eye => eyeTaskCompleted ? Eye2 : Eye1;

    /// <summary>
    /// After an eye whose design fills the last layer, the index equals the task count and this
    /// throws, so nothing may read it until switchScene1 has reset the index.
    /// </summary>
    private ToolsDetails Task => (eyeTaskCompleted ? taskDetailsEye2 : taskDetails)[_currentTask].tools[0];

    public void SetSelectedSprites(int ind) => PlayActivity(ind);

    public void SwitchScene()
    {
        // Hidden before the break, so that a second tap cannot start the second eye twice.
        arrow.Hide();
        AdvertBreak.Then(this, () => RunEvenHidden(switchScene1()));
    }

    public void ShowIndication()
    {
        Task.myIndicator?.Show();
        toolIcons.Beckon(_currentTask);
    }

    public void IndicatorsHandler()
    {
        indicators.Root.Hide();
        indicatorsEye2.Root.Hide();
    }

    /// <summary>Ends the present brush, and brings the next or ends the eye.</summary>
    public void TaskStatus()
    {
        // The announcement and FinishTask both read Task, so they must come before the index moves
        // on.
        StepEnds.Announce(Task.tool);
        FinishTask();
        _currentTask++;
        // A design without a sprite for layer 5 has no work for the last brush: with six tasks,
        // the eye then ends when the index reaches 5 instead of 6.
        if (_currentTask == Eye.taskDetails.Count - (Eye.spriteRenderer.HasLastLayer ? 0 : 1))
        {
            FinishEye();
        }
        else
        {
            BringTool();
            Audio.SetParticlePosition(Eye.spriteRenderer.Open.Owner, Audio.starPart);
        }

        Audio.PlayCheerSound();
    }

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        // Brushes change only on release, so a stroke that reaches full coverage midway can still
        // be carried on.
        if (tool.triggerScript.isTaskCompletd)
        {
            TaskStatus();
        }
        else
        {
            ShowIndication();
        }
    }

    public override void OnTipTouched(CompleteCheckNew check) => IndicatorsHandler();

    public override void OnCheckpoint(CompleteCheckNew check)
    {
        if (check.isTaskCompletd)
        {
            toolIcons.Complete(_currentTask);
        }
        else
        {
            // The cast keeps the share fractional: 3 of 10 checkpoints give 0.3, where
            // whole-number division would give 0.
            toolIcons.ShowProgress(_currentTask, check.triggeredObjs / (float)check.completeCheckGO.ChildCount);
        }
    }

    protected override void OnFirstFrame() => ActivateSelectedPanels(0);

    protected override void OnFrame()
    {
        if (printPos && posObj is not null)
        {
            Log.Info($"Pos : {posObj.Position}");
            Log.Info($"Loc : {posObj.LocalPosition}");
        }
    }

    private static void ToolMovement(SceneObject tool, float x) => tool.MoveX(x, 0.5f);

    private void ActivateSelectedPanels(int ind)
    {
        foreach (var (stage, items) in selectionItems.Index())
        {
            items.SetActive(stage == ind);
        }
    }

    private void PlayActivity(int ind)
    {
        _selectedDesign = GameManagerNew.Instance.eyeSelectionInd = ind;
        hintImage.Sprite = hintSprites[ind];
        foreach (var layers in new[] { spriteRenderer, indicators, spriteRendererEye2, indicatorsEye2 })
        {
            layers.Wear(selectionData[_selectedDesign]);
        }

        // Reads the sprite that Wear has just set, so it must follow the loop. The sixth brush's
        // icon shows only when there is something for it to paint.
        toolIcons.Holder(EyeLayers.Count - 1).Active = spriteRenderer.HasLastLayer;
        ActivateSelectedPanels(1);
        Audio.Play(StudioSounds.Click);
        Audio.PlaySingleShot(StudioSounds.ItemComming);
        BringTool();
    }

    private void BringTool()
    {
        Task.tool.Parent!.Show();
        ToolMovement(Task.tool, Eye.ToolX);
        ShowIndication();
        foreach (var layer in Task.effectedLayers)
        {
            layer.View.Enabled = true;
        }

        SubItemsColliderStatus(true);
    }

    private void SubItemsColliderStatus(bool status)
    {
        Task.SetSubItemColliders(status);
        // Covers, the layers not named Mask_Part_, are drawn only outside the strokes, so brushing
        // wears them away.
        foreach (var cover in Task.effectedLayers.Where(layer => !layer.Name.Contains(RevealedLayer)))
        {
            cover.SetMasking(Masking.Outside);
        }
    }

    private void FinishTask()
    {
        foreach (var layer in Task.effectedLayers)
        {
            // Revealed layers lose their mask and show whole, even where the brush missed; covers
            // are switched off.
            layer.SetMasking(Masking.None).View.Enabled = layer.Name.Contains(RevealedLayer);
        }

        Audio.PlaySingleShot(StudioSounds.ItemComming);
        ToolMovement(Task.tool.Parent!, Eye.SlotAwayX);
        toolIcons.MoveToolIcon(_currentTask);
        Task.tool.Parent!.Hide();
        SubItemsColliderStatus(false);
    }

    private void FinishEye()
    {
        Eye.spriteRenderer.Open.Masking = Masking.None;
        Audio.PlayFinalParticles();
        // Returning here keeps the blinking from being started twice: the loop begun after the
        // first eye never ends, and only needs leave to move this eye too.
        if (eyeTaskCompleted)
        {
            nextBtn.Show();
            hintImage.Hide();
            eye2CanBlink = true;
            return;
        }

        RunEvenHidden(EyeLayers.Blinking(SetEyesOpen));
        arrow.Show();
        GameManagerNew.Instance.performedEyeMakeup = true;
        IndicatorsHandler();
    }

    /// <summary>
    /// Called by the endless blink loop. The second eye is left alone until it is finished, or it
    /// would close under the brush.
    /// </summary>
    private void SetEyesOpen(bool open)
    {
        spriteRenderer.SetOpen(open);
        if (eye2CanBlink)
        {
            spriteRendererEye2.SetOpen(open);
        }
    }

    private IEnumerable<Wait> switchScene1()
    {
        (eyeTaskCompleted, _currentTask) = (true, 0);
        hintImage.Hide();
        toolIcons.ToolIconBackPosition();
        After(1, SetToolPos);
        Audio.Play(StudioSounds.Click);
        Audio.Play(StudioSounds.Effect2);
        // The brush comes only once the head has finished sliding to the second eye.
        yield return characterParent.MoveX(SecondEyeX, 1);
        BringTool();
    }

    /// <summary>
    /// A scale of -1 in x flips the picture, so one sprite serves as the hint for both eyes.
    /// </summary>
    private void SetToolPos() => hintImage.At(hintImage.LocalPosition.WithX(MirroredHintX)).Scaled(-1, 1).Show();
}
