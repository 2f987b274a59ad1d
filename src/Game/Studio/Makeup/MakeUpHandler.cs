/*
 * Runs the makeup view from tab, thumbnail and button clicks. ChangeGrid opens one grid and
 * records it, and once all three are recorded the first Next button shows; that one leads to the
 * second, which opens the loading panel, and LoadingComplete then carries the face into dress-up.
 * Hair and crown change at a click, while a blush is brushed on: picking one calls the brush, and
 * the coverage callback uncovers the whole sprite. OnCreated puts on the player's lips and eyes
 * first, because the face may go straight to dress-up.
 */
using CalmClinic.Game.Common.Ends;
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
    /// <summary>
    /// The brush starts hidden at this X in MakeupScene and is sent back to it by ChangeGrid, so
    /// both have to use the same value.
    /// </summary>
    public const float BrushAwayX = -6;

    private const float BrushX = -2.5f;

    /// <summary>
    /// Null while the present stroke manager is of another type, so callers have to check it.
    /// </summary>
    public static MakeUpHandler? instance => Present as MakeUpHandler;

    public required MakeupFace Face { get; init; }

    public required IReadOnlyList<EyeArtData> selectionData { get; init; }

    /// <summary>
    /// Front and back of one hairstyle share an index, which is also the thumbnail's index in the
    /// hair grid.
    /// </summary>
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

    /// <summary>Whether each grid has been opened; Next waits for all three.</summary>
    public bool hairDone { get; private set; }

    public bool crownDone { get; private set; }

    public bool blushDone { get; private set; }

    /// <summary>The lips carried from lip art, if there are any.</summary>
    public SceneObject? tempLips { get; private set; }

    /// <summary>The layers of the two eyes, which wear the design chosen in eye art.</summary>
    public EyeLayers spriteRenderer => Face.Eyes[0];

    public EyeLayers spriteRendererEye2 => Face.Eyes[1];

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private static GameManagerNew State => GameManagerNew.Instance;

    private IReadOnlyList<SceneObject> Grids => [grid_hair, grid_crown, grid_blush];

    /// <summary>
    /// Opens grid 0 (hair), 1 (crown) or 2 (blush), in the order of Grids. Any other number closes
    /// all three and marks nothing as done.
    /// </summary>
    public void ChangeGrid(int ind)
    {
        // The brush leaves even when the blush tab itself is clicked; only picking a blush brings
        // it back.
        MoveItemX(blushTool.Owner, BrushAwayX, status: false);
        foreach (var (i, grid) in Grids.Index())
        {
            grid.Active = i == ind;
        }

        switch (ind)
        {
            case 0:
                hairDone = true;
                break;
            case 1:
                crownDone = true;
                break;
            case 2:
                blushDone = true;
                break;
            default:
                Log.Info("No Case Match");
                break;
        }

        // LocalNextClicked passes 3 after hiding next1. By then the three flags are set, so
        // without this test NextBtnStatus would show next1 again at once.
        if (ind is >= 0 and <= 2)
        {
            NextBtnStatus();
        }

        Audio.PlaySingleShot(StudioSounds.GridBtn);
    }

    public void ChangeHair(SceneObject thumbnail)
    {
        (Face.hairRenderer.Sprite, Face.HairBack.Sprite) = hairSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeCrown(SceneObject thumbnail)
    {
        Face.crownRenderer.Sprite = crownSprites[Picked(thumbnail)];
        Conjure();
    }

    public void ChangeBlush(SceneObject thumbnail)
    {
        Face.blushRenderer.Sprite = blushSprites[Picked(thumbnail)];
        // BlushCompleted leaves the sprite unmasked. Masking it again and erasing the old strokes
        // makes the new blush start unseen and appear only under the brush.
        Face.blushRenderer.SetMasking(Masking.Inside);
        blushTool.Pen.Erase();
        MoveItemX(blushTool.Owner, BrushX, status: true);
        ResetAllColliderForBlush();
    }

    public void BlushCompleted()
    {
        // The blush shows whole from here on, so what the brush has laid on is looked at first.
        StepEnds.Announce(blushTool.Owner);
        Face.blushRenderer.SetMasking(Masking.None);
        Audio.SetParticlePosition(Face.blushRenderer, Audio.starPart);
        Audio.PlaySingleShot(StudioSounds.Effect1);
    }

    public void LocalNextClicked()
    {
        next1.Hide();
        // Grids.Count is one past the last index, so no grid matches and all of them close.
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

    /// <summary>
    /// Reached from the end of the loading panel, or from OnCreated with the makeup view still
    /// showing, which is why that view is hidden here as well.
    /// </summary>
    public void LoadingComplete()
    {
        makeupObj.Hide();
        loadingPanel.Hide();
        dressupObj.Show();
        // Place and scale are reset under the new parent, so dressupFacePoint alone decides where
        // the face stands and how large it is.
        dressupFacePoint.Add(Face.faceObj).At(0, 0).Scaled(1);
    }

    public override void OnCoverageReached(CompleteCheckNew check) => BlushCompleted();

    protected override void OnCreated()
    {
        SetLipsMakeup();
        SetEyeMakeup();
        // The blink drives the face, which lives on in dress-up after the makeup view is hidden.
        RunEvenHidden(EyeLayers.Blinking(Face.SetEyesOpen));
        if (State.isCallingDressUp)
        {
            // Cleared before the jump, so that the request is used up and the next visit starts
            // with makeup.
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
        // An entering item is switched on before it slides. A leaving one keeps its state until
        // the end: a visible brush is seen going, and a hidden one stays hidden.
        item.Active |= status;
        item.SlideX(pos, 0.5f).Then(() => item.Active = status);
    }

    private void Conjure()
    {
        Audio.SetParticlePosition(Face.crownRenderer, Audio.magicPart);
        Audio.PlaySingleShot(StudioSounds.GridBtn);
    }

    private void NextBtnStatus()
    {
        // Opening any grid takes the player back to the first Next step, even after next2 has
        // appeared.
        next2.Hide();
        next1.Active = hairDone && crownDone && blushDone;
    }

    // Only the checkpoints come back: what was counted of the last blush still counts towards the next.
    private void ResetAllColliderForBlush() => blushTool.triggerScript.completeCheckGO.ArmCheckpoints();

    private void SetLipsMakeup()
    {
        tempLips = CarriedLips.Find();
        if (tempLips is { } lips)
        {
            // Scale 1 is relative to the lips' place, which MakeupFace scales to 0.27, so the
            // carried lips end at 0.27 of the face's scale. With none carried, the plain lips
            // stay.
            Face.lipsPos.Add(lips).At(0, 0).Scaled(1);
            Face.defaultLips.Hide();
        }
    }

    private void SetEyeMakeup()
    {
        // Without eye art the plain eyes stay and eyeSelectionInd is not read.
        if (!State.performedEyeMakeup)
        {
            return;
        }

        Face.defaultEyes.Hide();
        foreach (var eye in new[] { spriteRenderer, spriteRendererEye2 })
        {
            eye.Root.Show();
            eye.Wear(selectionData[State.eyeSelectionInd]);
        }
    }
}
