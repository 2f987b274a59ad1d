using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>Runs one spa area's tools in order: each hovers in its slot until it has been used, and the strip then slides on.</summary>
public sealed class SpaSceneHandler : StrokeManager
{
    /// <summary>How far the strip slides after a dragged tool, and after a stroke tool that is not the first.</summary>
    public const float DragStride = 3;
    public const float StrokeStride = 2.2f;

    public const string Cucumber = "Cucumber";
    public const string MustashRemover = "MustashRemover";

    private const float SlideSeconds = 0.5f;
    private const float HoverHeight = 0.5f;
    private const float StripAwayY = -5;

    private readonly HashSet<SceneObject> treated = [];
    private readonly HashSet<SceneObject> armed = [];

    public static SpaSceneHandler instance => (SpaSceneHandler)Live<StrokeManager>.Required;

    /// <summary>The area that the spa scene opens.</summary>
    public static SpaArea selectedSpa
    {
        get => SpaVisit.Current.SelectedSpa;
        set => SpaVisit.Current.SelectedSpa = value;
    }

    /// <summary>Each area's objects.</summary>
    public required IReadOnlyDictionary<SpaArea, SelectionItemsDependicies> selectionItems { get; init; }

    /// <summary>Each area's tools. A tool stands in a slot, and the slots on a strip.</summary>
    public required IReadOnlyDictionary<SpaArea, MainTask> taskDetails { get; init; }

    /// <summary>The face's blinking. Its object's first child is the closed eyes.</summary>
    public Animator? blinkingAnim { get; init; }

    public required Emitter glowParticles { get; init; }

    /// <summary>Its parent shows while a timer runs.</summary>
    public required Image timeBar { get; init; }

    public float maxWaitingTime { get; init; } = 2;

    public required SceneObject nextBtn { get; init; }

    public required SceneObject homeBtn { get; init; }

    public required SceneObject spaItems { get; init; }

    public required LoadScene Roads { get; init; }

    public SpaArea Area { get; private set; }

    public int currentTask { get; private set; }

    /// <summary>The contacts counted for the present tool.</summary>
    public int tempTask { get; private set; }

    public IReadOnlyList<ToolsDetails> Tools => taskDetails[Area].tools;

    public bool toolCanChangeSprite => Task.canChangeSprite;

    public override bool TurnsShower => taskDetails[Area].TaskName is "BackSpa" or "HandSpa";

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private ToolsDetails Task => Tools[currentTask];

    private SceneObject Strip => Tools[0].tool.Parent!.Parent!;

    public void SelectionBtnClicked(SpaArea selected)
    {
        SelectionItemStatus(selected, true);
        (Area, selectedSpa, currentTask) = (selected, selected, 0);
        ActivateGamePlay();
    }

    public void SelectionItemStatus(SpaArea ind, bool status) => selectionItems[ind].SetActive(status);

    public void ActivateGamePlay()
    {
        Log.Info($"Selected Spa : {(int)Area}");
        Strip.SlideX(0, 1, Ease.Linear).Then(ActivateTool);
    }

    /// <summary>Ends a stroke tool's task if its coverage is complete, and otherwise arms the present tool.</summary>
    public void ActivateTool()
    {
        if (Task.Stroke is { triggerScript.isTaskCompletd: true })
        {
            MaskTaskCompleted();
            return;
        }

        var tool = Task.tool;
        var drag = tool.Find<SpaDrag>();
        tool.Collider.Enabled = true;
        tool.Find<SpriteView>()?.Enabled = true;
        if (drag is not { isMouseDown: true })
        {
            tool.MoveY((drag?.originalPosition ?? tool.Position).Y + HoverHeight, SlideSeconds, Ease.Linear).Yoyo();
        }

        SubItemsColliderStatus(true);
    }

    /// <summary>Judges a dragged tool that is back at its rest, or whose timer has run out.</summary>
    public void TaskStatus()
    {
        if (tempTask < taskDetails[Area].subTaskCounter[currentTask])
        {
            ActivateTool();
            return;
        }

        Task.tool.Find<Collider>()?.Destroy();
        if (Task.tool.Find<SpaDrag>() is { } drag)
        {
            Task.tool.Position = drag.originalPosition ?? Task.tool.Position;
            drag.Destroy();
        }

        if (Task.isTimebased)
        {
            ShowTimmer();
        }
        else
        {
            EndDragTask();
        }
    }

    public void ShowTimmer()
    {
        // What the tool lays down must all be in place before the timer that takes it off again.
        StepEnds.AnnouncePart(Task.tool);
        timeBar.Fill = 0;
        timeBar.Owner.Parent!.Show();
        timeBar.FillTo(1, maxWaitingTime, Ease.Linear).Then(TimeIsUp);
    }

    public void MaskTaskCompleted()
    {
        Task.tool.Collider.Enabled = false;

        // The next tool's tip counts whatever it meets: what this one left armed would be counted for it.
        Task.SetSubItemColliders(false);
        foreach (var layer in Task.effectedLayers)
        {
            layer.View.Enabled &= layer.View.Masking != Masking.Outside;
            layer.SetMasking(Masking.None);
        }

        StepEnds.Announce(Task.tool);
        Task.Stroke!.Pen.LineParent.Hide();
        currentTask++;
        if (taskDetails[Area].TaskName is "FaceSpa" or "LegSpa" or "HandSpa" or "BackSpa")
        {
            RunEvenHidden(mastTaskComplete());
        }
    }

    public void SubItemsColliderStatus(bool status)
    {
        // A target that has been treated stays off, or it could be counted again in place of one that has not. A stroke's tip
        // switches off each checkpoint that it counts, so they are armed once, as the task begins, and not with each stroke.
        if (!status || Task.Stroke is null || armed.Add(Task.tool))
        {
            Task.SetSubItemColliders(status, except: treated);
        }

        foreach (var layer in Task.effectedLayers)
        {
            layer.Active |= !Task.toolName.Contains(Cucumber);
            layer.SetMasking(layer.View.Masking == Masking.None ? Masking.Outside : layer.View.Masking);
        }
    }

    public void SubTaskDone(SceneObject? target = null)
    {
        tempTask++;
        treated.Add(target ?? Owner);
        PlayFaceGlowParticles();
    }

    public void PlayFaceGlowParticles()
    {
        if (Area == SpaArea.Face && currentTask >= Tools.Count - 1 && !glowParticles.IsPlaying)
        {
            glowParticles.Play();
        }
    }

    public void CloseEyes()
    {
        blinkingAnim!.Enabled = false;
        foreach (var (i, eyes) in blinkingAnim.Owner.Children.Index())
        {
            eyes.View.Enabled = i == 0;
        }
    }

    public void BackToSelection()
    {
        var allDone = SpaSceneSelection.faceDone && SpaSceneSelection.handDone && SpaSceneSelection.backDone && SpaSceneSelection.legDone;
        selectedSpa = SpaArea.Face;
        LoadingScreen.canShowAd = true;
        Roads.LoadingScreenActivate(allDone ? StudioScenes.Return : StudioScenes.SpaSelection);
    }

    public override void OnStrokeBegan(DragDrop2DNew tool) => Dress(tool, Task.changeSprite);

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        Dress(tool, Task.defaultSprite);
        ActivateTool();
    }

    protected override void OnFirstFrame()
    {
        SelectionBtnClicked(selectedSpa);
        if (taskDetails[Area].TaskName == "LegSpa")
        {
            homeBtn.Show();
            spaItems.Hide();
        }
    }

    private void Dress(DragDrop2DNew tool, Sprite? look) => tool.Picture.Sprite = toolCanChangeSprite ? look : tool.Picture.Sprite;

    private void TimeIsUp()
    {
        foreach (var item in Task.subItems)
        {
            if (item.Find<Animator>() is { } animator)
            {
                animator.Enabled = true;
                Audio.Play(StudioSounds.StickerRemove);
            }
            else
            {
                item.Find<SpriteView>()?.FadeTo(0, 1);
            }
        }

        Task.isTimebased = false;
        TaskStatus();
        timeBar.Owner.Parent!.Hide();
        Audio.Play(StudioSounds.Placing);
    }

    private void EndDragTask()
    {
        tempTask = 0;
        treated.Clear();
        if (Task.toolName == Cucumber)
        {
            blinkingAnim!.Enabled = true;
        }

        foreach (var layer in Task.effectedLayers)
        {
            layer.Hidden().View.Enabled &= Task.toolName != MustashRemover;
        }

        // Before the targets' colliders go off, so that a place still waiting for the tool still shows its ring.
        StepEnds.Announce(Task.tool);
        SubItemsColliderStatus(false);
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(Task.tool);
        if (++currentTask < Tools.Count)
        {
            Strip.SlideX(Strip.LocalPosition.X + DragStride, SlideSeconds).Then(ActivateTool);
        }
        else
        {
            EndArea(delay: 0);
            Audio.PlayFinalParticles();
        }
    }

    private IEnumerable<Wait> mastTaskComplete()
    {
        if (currentTask == Tools.Count)
        {
            EndArea(delay: 1);
            Audio.stage1.Play();
            yield break;
        }

        // The second tool already stands beside the first.
        yield return currentTask > 1 ? Strip.SlideX(Strip.LocalPosition.X + StrokeStride, SlideSeconds) : Wait.Seconds(SlideSeconds);
        ActivateTool();
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(Task.tool);
    }

    private void EndArea(float delay)
    {
        nextBtn.Show();
        Strip.SlideY(StripAwayY, SlideSeconds).Delay(delay);
        SpaVisit.Current.Done.Add(Area);
    }
}
