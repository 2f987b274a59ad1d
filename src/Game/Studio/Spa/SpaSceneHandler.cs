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

    public static SpaSceneHandler Instance => (SpaSceneHandler)Live<StrokeManager>.Required;

    /// <summary>Each area's objects.</summary>
    public required IReadOnlyDictionary<SpaArea, SelectionItemsDependicies> SelectionItems { get; init; }

    /// <summary>Each area's tools. A tool stands in a slot, and the slots on a strip.</summary>
    public required IReadOnlyDictionary<SpaArea, MainTask> TaskDetails { get; init; }

    /// <summary>The face's blinking. Its object's first child is the closed eyes.</summary>
    public Animator? BlinkingAnim { get; init; }

    public required Emitter GlowParticles { get; init; }

    /// <summary>Its parent shows while a timer runs.</summary>
    public required Image TimeBar { get; init; }

    public float MaxWaitingTime { get; init; } = 2;

    public required SceneObject NextBtn { get; init; }

    public required SceneObject HomeBtn { get; init; }

    public required SceneObject SpaItems { get; init; }

    public required LoadScene Roads { get; init; }

    public SpaArea Area { get; private set; }

    public int CurrentTask { get; private set; }

    /// <summary>The contacts counted for the present tool.</summary>
    public int TempTask { get; private set; }

    public IReadOnlyList<ToolsDetails> Tools => TaskDetails[Area].Tools;

    public bool ToolCanChangeSprite => Task.CanChangeSprite;

    public override bool TurnsShower => TaskDetails[Area].TaskName is "BackSpa" or "HandSpa";

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private ToolsDetails Task => Tools[CurrentTask];

    private SceneObject Strip => Tools[0].Tool.Parent!.Parent!;

    public void SelectionBtnClicked(SpaArea selected)
    {
        SelectionItemStatus(selected, true);
        (Area, SpaVisit.Current.SelectedSpa, CurrentTask) = (selected, selected, 0);
        ActivateGamePlay();
    }

    public void SelectionItemStatus(SpaArea ind, bool status) => SelectionItems[ind].SetActive(status);

    public void ActivateGamePlay()
    {
        Log.Info($"Selected Spa : {(int)Area}");
        Strip.SlideX(0, 1, Ease.Linear).Then(ActivateTool);
    }

    /// <summary>Ends a stroke tool's task if its coverage is complete, and otherwise arms the present tool.</summary>
    public void ActivateTool()
    {
        if (Task.Stroke is { TriggerScript.IsTaskCompletd: true })
        {
            MaskTaskCompleted();
            return;
        }

        var tool = Task.Tool;
        var drag = tool.Find<SpaDrag>();
        tool.Collider.Enabled = true;
        tool.Find<SpriteView>()?.Enabled = true;
        if (drag is not { IsMouseDown: true })
        {
            tool.MoveY((drag?.OriginalPosition ?? tool.Position).Y + HoverHeight, SlideSeconds, Ease.Linear).Yoyo();
        }

        SubItemsColliderStatus(true);
    }

    /// <summary>Judges a dragged tool that is back at its rest, or whose timer has run out.</summary>
    public void TaskStatus()
    {
        if (TempTask < TaskDetails[Area].SubTaskCounter[CurrentTask])
        {
            ActivateTool();
            return;
        }

        Task.Tool.Find<Collider>()?.Destroy();
        if (Task.Tool.Find<SpaDrag>() is { } drag)
        {
            Task.Tool.Position = drag.OriginalPosition ?? Task.Tool.Position;
            drag.Destroy();
        }

        if (Task.IsTimebased)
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
        TimeBar.Fill = 0;
        TimeBar.Owner.Parent!.Show();
        TimeBar.FillTo(1, MaxWaitingTime, Ease.Linear).Then(TimeIsUp);
    }

    public void MaskTaskCompleted()
    {
        Task.Tool.Collider.Enabled = false;
        Task.SetSubItemColliders(false);
        foreach (var layer in Task.EffectedLayers)
        {
            layer.View.Enabled &= layer.View.Masking != Masking.Outside;
            layer.SetMasking(Masking.None);
        }

        Task.Stroke!.Pen.LineParent.Hide();
        CurrentTask++;
        if (TaskDetails[Area].TaskName is "FaceSpa" or "LegSpa" or "HandSpa" or "BackSpa")
        {
            RunEvenHidden(MastTaskComplete());
        }
    }

    public void SubItemsColliderStatus(bool status)
    {
        // A target that has been treated stays off, or it could be counted again in place of one that has not.
        Task.SetSubItemColliders(status, except: treated);
        foreach (var layer in Task.EffectedLayers)
        {
            layer.Active |= !Task.ToolName.Contains(Cucumber);
            layer.SetMasking(layer.View.Masking == Masking.None ? Masking.Outside : layer.View.Masking);
        }
    }

    public void SubTaskDone(SceneObject? target = null)
    {
        TempTask++;
        treated.Add(target ?? Owner);
        PlayFaceGlowParticles();
    }

    public void PlayFaceGlowParticles()
    {
        if (Area == SpaArea.Face && CurrentTask >= Tools.Count - 1 && !GlowParticles.IsPlaying)
        {
            GlowParticles.Play();
        }
    }

    public void CloseEyes()
    {
        BlinkingAnim!.Enabled = false;
        foreach (var (i, eyes) in BlinkingAnim.Owner.Children.Index())
        {
            eyes.View.Enabled = i == 0;
        }
    }

    public void BackToSelection()
    {
        SpaVisit.Current.SelectedSpa = SpaArea.Face;
        LoadingRequest.Current.CanShowAd = true;
        Roads.LoadingScreenActivate(SpaVisit.Current.AllDone ? StudioScenes.Return : StudioScenes.SpaSelection);
    }

    public override void OnStrokeBegan(DragDrop2DNew tool) => Dress(tool, Task.ChangeSprite);

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        Dress(tool, Task.DefaultSprite);
        ActivateTool();
    }

    protected override void OnFirstFrame()
    {
        SelectionBtnClicked(SpaVisit.Current.SelectedSpa);
        if (TaskDetails[Area].TaskName == "LegSpa")
        {
            HomeBtn.Show();
            SpaItems.Hide();
        }
    }

    private void Dress(DragDrop2DNew tool, Sprite? look) => tool.Picture.Sprite = ToolCanChangeSprite ? look : tool.Picture.Sprite;

    private void TimeIsUp()
    {
        foreach (var item in Task.SubItems)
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

        Task.IsTimebased = false;
        TaskStatus();
        TimeBar.Owner.Parent!.Hide();
        Audio.Play(StudioSounds.Placing);
    }

    private void EndDragTask()
    {
        TempTask = 0;
        treated.Clear();
        if (Task.ToolName == Cucumber)
        {
            BlinkingAnim!.Enabled = true;
        }

        foreach (var layer in Task.EffectedLayers)
        {
            layer.Hidden().View.Enabled &= Task.ToolName != MustashRemover;
        }

        SubItemsColliderStatus(false);
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(Task.Tool);
        if (++CurrentTask < Tools.Count)
        {
            Strip.SlideX(Strip.LocalPosition.X + DragStride, SlideSeconds).Then(ActivateTool);
        }
        else
        {
            EndArea(delay: 0);
            Audio.PlayFinalParticles();
        }
    }

    private IEnumerable<Wait> MastTaskComplete()
    {
        if (CurrentTask == Tools.Count)
        {
            EndArea(delay: 1);
            Audio.Stage1.Play();
            yield break;
        }

        // The second tool already stands beside the first.
        yield return CurrentTask > 1 ? Strip.SlideX(Strip.LocalPosition.X + StrokeStride, SlideSeconds) : Wait.Seconds(SlideSeconds);
        ActivateTool();
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(Task.Tool);
    }

    private void EndArea(float delay)
    {
        NextBtn.Show();
        Strip.SlideY(StripAwayY, SlideSeconds).Delay(delay);
        SpaVisit.Current.Done.Add(Area);
    }
}
