using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Makeup;

/// <summary>The makeup view: hair, a crown and blush for a face that wears the player's own lips and eyes. It ends in dress-up.</summary>
public sealed class MakeUpHandler : StrokeManager
{
    public const float BrushAwayX = -6;

    private const float BrushX = -2.5f;

    private readonly HashSet<int> opened = [];

    public static MakeUpHandler? Instance => Present as MakeUpHandler;

    public required MakeupFace Face { get; init; }

    public required IReadOnlyList<EyeArtData> SelectionData { get; init; }

    public required IReadOnlyList<(Sprite Front, Sprite Back)> HairSprites { get; init; }

    public required IReadOnlyList<Sprite> CrownSprites { get; init; }

    public required IReadOnlyList<Sprite> BlushSprites { get; init; }

    public required SceneObject Grid_hair { get; init; }

    public required SceneObject Grid_crown { get; init; }

    public required SceneObject Grid_blush { get; init; }

    public required DragDrop2DNew BlushTool { get; init; }

    public required SceneObject MakeupObj { get; init; }

    public required SceneObject DressupObj { get; init; }

    public required SceneObject DressupFacePoint { get; init; }

    public required SceneObject Next1 { get; init; }

    public required SceneObject Next2 { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private static GameManagerNew State => GameManagerNew.Instance;

    private IReadOnlyList<SceneObject> Grids => [Grid_hair, Grid_crown, Grid_blush];

    public void ChangeGrid(int ind)
    {
        MoveItemX(BlushTool.Owner, BrushAwayX, status: false);
        foreach (var (i, grid) in Grids.Index())
        {
            grid.Active = i == ind;
        }

        if (ind >= 0 && ind < Grids.Count)
        {
            opened.Add(ind);
            NextBtnStatus();
        }
        else
        {
            Log.Info("No Case Match");
        }

        Audio.PlaySingleShot(StudioSounds.GridBtn);
    }

    public void ChangeHair(SceneObject thumbnail)
    {
        (Face.HairRenderer.Sprite, Face.HairBack.Sprite) = HairSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeCrown(SceneObject thumbnail)
    {
        Face.CrownRenderer.Sprite = CrownSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeBlush(SceneObject thumbnail)
    {
        Face.BlushRenderer.Sprite = BlushSprites[Picked(thumbnail)];
        Face.BlushRenderer.SetMasking(Masking.Inside);
        BlushTool.Pen.Erase();
        MoveItemX(BlushTool.Owner, BrushX, status: true);
        ResetAllColliderForBlush();
    }

    public void BlushCompleted()
    {
        Face.BlushRenderer.SetMasking(Masking.None);
        Audio.SetParticlePosition(Face.BlushRenderer, Audio.StarPart);
        Audio.PlaySingleShot(StudioSounds.Effect1);
    }

    public void LocalNextClicked()
    {
        Next1.Hide();
        ChangeGrid(Grids.Count);
        Owner.SlideX(1, 2).Then(Next2.Show);
        Audio.Play(StudioSounds.Click);
        Audio.PlayCheerSound();
        Audio.PlayFinalParticles();
    }

    public void NextBtnClicked()
    {
        BlushTool.Owner.Parent!.Hide();

        // The face goes first: a loading panel shrinks any carried lips that it can see.
        MakeupObj.Hide();
        LoadingPanel.Show();
        Audio.Play(StudioSounds.Click);
    }

    public void LoadingComplete()
    {
        MakeupObj.Hide();
        LoadingPanel.Hide();
        DressupObj.Show();
        DressupFacePoint.Add(Face.FaceObj).At(0, 0).Scaled(1);
    }

    public override void OnCheckpoint(CompleteCheckNew check)
    {
        if (check.IsComplete)
        {
            BlushCompleted();
        }
    }

    protected override void OnCreated()
    {
        SetLipsMakeup();
        SetEyeMakeup();
        RunEvenHidden(EyeLayers.Blinking(Face.SetEyesOpen));
        if (State.IsCallingDressUp)
        {
            State.IsCallingDressUp = false;
            LoadingComplete();
        }

        base.OnCreated();
    }

    private static int Picked(SceneObject thumbnail)
    {
        var ind = Thumbnails.IndexOf(thumbnail);
        Log.Info($"Ind : {ind}");
        return ind;
    }

    private static void MoveItemX(SceneObject item, float pos, bool status)
    {
        // An earlier leaving would otherwise still switch the item off at its end.
        item.KillTweens();
        item.Active |= status;
        item.SlideX(pos, 0.5f).Then(() => item.Active = status);
    }

    private void Conjure()
    {
        Audio.SetParticlePosition(Face.CrownRenderer, Audio.MagicPart);
        Audio.PlaySingleShot(StudioSounds.GridBtn);
    }

    private void NextBtnStatus()
    {
        Next2.Hide();
        Next1.Active = opened.Count == Grids.Count;
    }

    private void ResetAllColliderForBlush() => BlushTool.TriggerScript.Restart();

    private void SetLipsMakeup()
    {
        if (CarriedLips.Find() is { } lips)
        {
            Face.LipsPos.Add(lips).At(0, 0).Scaled(1);
            Face.DefaultLips.Hide();
        }
    }

    private void SetEyeMakeup()
    {
        if (!State.PerformedEyeMakeup)
        {
            return;
        }

        Face.DefaultEyes.Hide();
        foreach (var eye in Face.Eyes)
        {
            eye.Root.Show();
            eye.Wear(SelectionData[State.EyeSelectionInd]);
        }
    }
}
