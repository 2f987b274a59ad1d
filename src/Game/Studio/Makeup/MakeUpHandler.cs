using CalmClinic.Game.Common.Strokes;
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

    public static MakeUpHandler? instance => Present as MakeUpHandler;

    public required MakeupFace Face { get; init; }

    public required IReadOnlyList<EyeArtData> selectionData { get; init; }

    public required IReadOnlyList<(Sprite Front, Sprite Back)> hairSprites { get; init; }

    public required IReadOnlyList<Sprite> crownSprites { get; init; }

    public required IReadOnlyList<Sprite> blushSprites { get; init; }

    public required SceneObject grid_hair { get; init; }

    public required SceneObject grid_crown { get; init; }

    public required SceneObject grid_blush { get; init; }

    public required DragDrop2DNew blushTool { get; init; }

    public required SceneObject makeupObj { get; init; }

    public required SceneObject dressupObj { get; init; }

    public required SceneObject dressupFacePoint { get; init; }

    public required SceneObject next1 { get; init; }

    public required SceneObject next2 { get; init; }

    public required SceneObject loadingPanel { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private static GameManagerNew State => GameManagerNew.Instance;

    private IReadOnlyList<SceneObject> Grids => [grid_hair, grid_crown, grid_blush];

    public void ChangeGrid(int ind)
    {
        MoveItemX(blushTool.Owner, BrushAwayX, status: false);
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
        (Face.HairRenderer.Sprite, Face.HairBack.Sprite) = hairSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeCrown(SceneObject thumbnail)
    {
        Face.CrownRenderer.Sprite = crownSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeBlush(SceneObject thumbnail)
    {
        Face.BlushRenderer.Sprite = blushSprites[Picked(thumbnail)];
        Face.BlushRenderer.SetMasking(Masking.Inside);
        blushTool.Pen.Erase();
        MoveItemX(blushTool.Owner, BrushX, status: true);
        ResetAllColliderForBlush();
    }

    public void BlushCompleted()
    {
        Face.BlushRenderer.SetMasking(Masking.None);
        Audio.SetParticlePosition(Face.BlushRenderer, Audio.starPart);
        Audio.PlaySingleShot(StudioSounds.Effect1);
    }

    public void LocalNextClicked()
    {
        next1.Hide();
        ChangeGrid(Grids.Count);
        Owner.SlideX(1, 2).Then(next2.Show);
        Audio.Play(StudioSounds.Click);
        Audio.PlayCheerSound();
        Audio.PlayFinalParticles();
    }

    public void NextBtnClicked()
    {
        blushTool.Owner.Parent!.Hide();

        // The face goes first: a loading panel shrinks any carried lips that it can see.
        makeupObj.Hide();
        loadingPanel.Show();
        Audio.Play(StudioSounds.Click);
    }

    public void LoadingComplete()
    {
        makeupObj.Hide();
        loadingPanel.Hide();
        dressupObj.Show();
        dressupFacePoint.Add(Face.FaceObj).At(0, 0).Scaled(1);
    }

    public override void OnCoverageReached(CompleteCheckNew check) => BlushCompleted();

    protected override void OnCreated()
    {
        SetLipsMakeup();
        SetEyeMakeup();
        RunEvenHidden(EyeLayers.Blinking(Face.SetEyesOpen));
        if (State.isCallingDressUp)
        {
            State.isCallingDressUp = false;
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
        Audio.SetParticlePosition(Face.CrownRenderer, Audio.magicPart);
        Audio.PlaySingleShot(StudioSounds.GridBtn);
    }

    private void NextBtnStatus()
    {
        next2.Hide();
        next1.Active = opened.Count == Grids.Count;
    }

    // Only the checkpoints come back: what was counted of the last blush still counts towards the next.
    private void ResetAllColliderForBlush() => blushTool.triggerScript.completeCheckGO.ArmCheckpoints();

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
        if (!State.performedEyeMakeup)
        {
            return;
        }

        Face.DefaultEyes.Hide();
        foreach (var eye in Face.Eyes)
        {
            eye.Root.Show();
            eye.Wear(selectionData[State.eyeSelectionInd]);
        }
    }
}
