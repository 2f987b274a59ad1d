/*
 * Leads the player through the nails one finger at a time. After the skin tone is confirmed the
 * open fingers are offered; choosing one zooms in, and ActivateFingure then draws a design and
 * brings the first tool. Contacts are counted by SubTaskDone, and TaskStatus moves on to the next
 * tool or to ShowingFullHand. That marks the finger as completed and resets the close-up, so the
 * next round starts from tool 0. When no finger is left, the Next button shows.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.NailArt;

/// <summary>Nail art: finger by finger, the player cuts the nail and copies a random design on to it.</summary>
public sealed class NailArtManager : StrokeManager
{
    public const float ZoomSeconds = 0.9f;
    public const float ToolAwayX = -10;

    private const float FirstToolX = -1.8f;
    private const float LaterToolX = -2;

    private readonly HashSet<int> completedFingures = [];
    /// <summary>
    /// False until DrawShape has run and true from then on, so it means that the shape is already
    /// drawn.
    /// </summary>
    private bool isFirstTime;
    private int nailIndex;
    private int paint_glitter_ind;
    private int patternInd;
    private int stickerInd;
    /// <summary>
    /// Where the cutting pieces stood before any was cut, in the order of the shape's children.
    /// </summary>
    private Vector2[] nailCutPos = [];
    private bool isGlitterActive;
    private int nextClickCounter;
    private int selectedFingure;
    /// <summary>
    /// Contacts made with the present tool, kept between attempts until the task is complete.
    /// </summary>
    private int tempTask;
    private int counterForAd;

    public static NailArtManager instance => (NailArtManager)Live<StrokeManager>.Required;

    public static Vector2 HandRest => new(0.32f, -3.64f);

    public required NailDataCollection nailData { get; init; }

    public required HintDataHandler hintData { get; init; }

    /// <summary>The tools. The last is for the sticker, and tool 1's next object is the button that confirms the skin tone.</summary>
    public required MainTask taskDetails { get; init; }

    public required IReadOnlyList<SceneObject> ToneButtons { get; init; }

    public required SceneObject nextBtn { get; init; }

    /// <summary>The look of the confirming button after its first use.</summary>
    public required Sprite handIconSprite { get; init; }

    /// <summary>
    /// Index of the present tool in taskDetails.tools and of its needed contacts in subTaskCounter,
    /// so the two lists have to run in step.
    /// </summary>
    public int _currentTask { get; private set; }

    public bool isUsingSticker { get; private set; }

    public int FingersDone => completedFingures.Count;

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private ToolsDetails Task => taskDetails.tools[_currentTask];

    private SceneObject HandViewButton => taskDetails.tools[1].Stroke!.triggerScript.nextObj!;

    private FingureButton Finger => nailData.fingureBtns[selectedFingure];

    private NailShape Shape => nailData.Shapes[nailIndex];

    public void ChangeFingureColor(int ind)
    {
        nailData.fingure.Sprite = nailData.fingureColor[ind];
        nailData.hand.Sprite = nailData.handColor[ind];
        HandViewButton.Scaled(1).Show();
        Audio.Play(StudioSounds.Click);
    }

    /// <summary>
    /// The first click settles the skin tone and offers the fingers. Each later one returns to the
    /// whole hand, which also marks the selected finger as completed.
    /// </summary>
    public void NextBtnClicked()
    {
        if (nextClickCounter > 0)
        {
            ShowingFullHand();
        }
        else
        {
            nextClickCounter++;
            HandViewButton.Hidden().FindBelow<Image>()!.Sprite = handIconSprite;
            foreach (var button in ToneButtons)
            {
                button.Hide();
            }

            EnableFingureCollider();
        }

        Audio.Play(StudioSounds.Click);
    }

    /// <summary>
    /// Has to be set before the zoom ends, when ActivateFingure starts to read it through Finger.
    /// </summary>
    public void FingureSelectedInd(int index) => selectedFingure = index;

    public void FingureSelected(string clipName)
    {
        nailData.hand.Animator.Play(clipName);
        // No finger can be chosen during the zoom, so selectedFingure stays the one that was
        // tapped.
        FingureBtnStatus(_ => false);
        After(ZoomSeconds, ActivateFingure);
        Audio.Play(StudioSounds.HandScale);
    }

    public void SubTaskDone() => tempTask++;

    /// <summary>Ends the present tool's task if it has had its contacts, and brings the next tool or the whole hand.</summary>
    public void TaskStatus()
    {
        // With 3 contacts needed and 2 made, the tool simply stays. The count remains 2, so one
        // more contact is enough next time.
        if (tempTask < taskDetails.subTaskCounter[_currentTask])
        {
            return;
        }

        tempTask = 0;
        var tool = Task.tool;
        StepEnds.Announce(tool);
        tool.Position = tool.Find<NailArtDrag>()?.originalPosition ?? tool.Position;
        // Has to run before _currentTask is raised, because it works on the present tool: it
        // uncovers the layers just treated.
        SubItemsColliderStatus(false);
        ToolMovement(tool, ToolAwayX, colliderStatus: false);
        Run(ToolDisable(tool));
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(nailData.nail, Audio.starPart);

        _currentTask++;
        // The last tool is for the sticker and is left out when the design has none. With five
        // tools the limit is then 4, so tools 0 to 3 are used.
        if (_currentTask < taskDetails.tools.Count - (isUsingSticker ? 0 : 1))
        {
            ToolMovement(Task.tool, LaterToolX, colliderStatus: true);
            Run(AddingDelay());
        }
        else
        {
            ShowingFullHand();
            Audio.PlayFinalParticles();
        }
    }

    public override void OnStrokeEnded(DragDrop2DNew tool)
    {
        // Judged when the stroke ends, so a tool is not taken away in the middle of one.
        if (tool.triggerScript.isTaskCompletd)
        {
            TaskStatus();
        }
    }

    /// <summary>
    /// Half of the numbers from 0 to 99 are even, so both sides are equally likely.
    /// </summary>
    private static bool CoinToss() => int.IsEvenInteger(Dice.Below(100));

    private static void ToolMovement(SceneObject tool, float x, bool colliderStatus)
    {
        tool.Show();
        tool.Collider.Enabled = colliderStatus;
        tool.MoveX(x, 0.5f);
    }

    private static IEnumerable<Wait> ToolDisable(SceneObject tool)
    {
        // Slightly longer than the 0.5 seconds of ToolMovement, so the tool has slid away before
        // it is hidden.
        yield return Wait.Seconds(0.56f);
        tool.Hide();
    }

    private IEnumerable<Wait> AddingDelay()
    {
        // The new tool needs 0.5 seconds to slide in; its targets answer only after that.
        yield return Wait.Seconds(0.6f);
        SubItemsColliderStatus(true);
    }

    private void EnableFingureCollider() => FingureBtnStatus(finger => !completedFingures.Contains(finger));

    private void FingureBtnStatus(Func<int, bool> offered)
    {
        foreach (var (finger, button) in nailData.fingureBtns.Index())
        {
            button.Offer(offered(finger));
        }
    }

    private void ActivateFingure()
    {
        nailData.fingure.Show();
        nailData.hand.Hide();
        // Has to come before SubItemsColliderStatus, which reads Shape: until the first draw
        // nailIndex is 0 whatever shape is to come.
        GenerateRandomData();
        hintData.Card.Show();
        ToolMovement(Task.tool, FirstToolX, colliderStatus: true);
        SubItemsColliderStatus(true);
    }

    // The shape is drawn once a visit: all five nails have it.
    private void DrawShape()
    {
        nailIndex = Dice.Below(nailData.Shapes.Count);
        var setting = Shape.maskSetting;
        var nailShape = nailData.nailsShapesSprites[nailIndex];
        (hintData.nailShape.Sprite, nailData.nail.Sprite, nailData.nailShadow.Sprite) =
            (nailShape, nailShape, nailData.nailsShadowSprites[nailIndex]);
        Shape.nailCutting.Show();
        nailCutPos = [.. Shape.nailCutting.Children.Select(piece => piece.LocalPosition)];
        Shape.nailMask.At(setting.maskPos).Scaled(setting.maskScale).Show();
        nailData.colorRenderer.At(setting.colPos).Scaled(setting.colScale);
        nailData.patternRenderer.At(setting.colPos).Scaled(setting.colScale);
        isFirstTime = true;
    }

    private void GenerateRandomData()
    {
        if (!isFirstTime)
        {
            DrawShape();
        }

        // Once a finger has drawn glitter, all the later ones have it too.
        isGlitterActive |= CoinToss();
        var coats = isGlitterActive ? Shape.glitterSprites : Shape.colorSprites;
        // The same index picks the coat and the brush's look, so each brush list needs an entry
        // for every coat.
        paint_glitter_ind = Dice.Below(coats.Count);
        nailData.colorBrushRenderer.Sprite =
            (isGlitterActive ? nailData.glitterBrushSprites : nailData.colorBrushSprites)[paint_glitter_ind];
        patternInd = Dice.Below(Shape.patternSprites.Count);
        isUsingSticker = CoinToss();
        stickerInd = Dice.Below(nailData.stickerSprites.Count);
        // The card, the close-up and the finger on the whole hand get the same sprites, so the
        // finished nail matches the design that was copied.
        foreach (var nail in new[] { hintData.Design, nailData.Layers, Finger.fingureDefaultData })
        {
            nail.Wear(coats[paint_glitter_ind], Shape.patternSprites[patternInd], nailData.stickerSprites[stickerInd]);
        }

        // A sticker sprite is set even when unused; only this switch decides whether it is seen.
        hintData.Design.stickerImage.Visual.Enabled = nailData.stickerRenderer.Visual.Enabled = isUsingSticker;
    }

    private void SubItemsColliderStatus(bool status)
    {
        Task.SetSubItemColliders(status);
        foreach (var layer in Task.effectedLayers)
        {
            // At the start of a task the layer keeps its mask and appears stroke by stroke; at the
            // end the mask is lifted and the layer shows whole.
            layer.SetMasking(status ? layer.Visual.Masking : Masking.None).Show();
        }

        // Switched on from tool 1 onwards and never off here; ClearCloseUp hides it again.
        Shape.nailMask.Parent!.Active |= _currentTask > 0;
    }

    private void ShowingFullHand()
    {
        Finger.Owner.Sprite = nailData.nailsShapesSprites[nailIndex];
        Finger.Owner.Child(0).Hide();
        foreach (var layer in Finger.fingureDefaultData.All)
        {
            // Only the sticker layer depends on isUsingSticker; coat and pattern are enabled in
            // either case.
            layer.Visual.Enabled = isUsingSticker || layer != Finger.fingureDefaultData.stickerImage;
        }

        var hand = nailData.hand;
        nailData.fingure.Hide();
        hand.Show();
        hand.MoveTo(HandRest, 1);
        hand.ScaleTo(1, 1);
        hand.TurnTo(0, 1);
        HandViewButton.Hide();
        Audio.Play(StudioSounds.HandScale);
        ResetALLItems();
    }

    private void ResetALLItems()
    {
        _currentTask = 0;
        completedFingures.Add(selectedFingure);
        // Until the last finger is done, every second completion goes through an advert break
        // first. With five nails that is after the second and fourth; the first and third offer
        // the fingers at once, and the fifth shows the Next button.
        if (FingersDone == nailData.fingureBtns.Count)
        {
            nextBtn.Show();
        }
        else if (int.IsEvenInteger(counterForAd++))
        {
            Log.Info("EnableColliderss");
            EnableFingureCollider();
        }
        else
        {
            AdvertBreak.Then(this, EnableFingureCollider);
        }

        hintData.Card.Hide();
        ClearCloseUp();
    }

    private void ClearCloseUp()
    {
        foreach (var layer in nailData.Layers.All)
        {
            // TaskStatus has unmasked the layers, and the start of a task keeps whatever mask it
            // finds. Without this the next finger's design would show before it is painted.
            layer.SetMasking(Masking.Inside).Hide();
        }

        Shape.nailMask.Parent!.Hide();
        foreach (var (piece, place) in Shape.nailCutting.Children.Zip(nailCutPos))
        {
            // A cut piece may still be falling, and that tween would move it away again and hide
            // it after it is put back.
            piece.KillTweens();
            piece.At(place).Show();
        }

        foreach (var task in taskDetails.tools)
        {
            // Tools without a stroke are skipped. Strokes left in a mask would uncover the next
            // finger's layers.
            task.Stroke?.Pen.Erase();
        }
    }
}
