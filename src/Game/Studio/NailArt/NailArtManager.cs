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
    private NailShape? shape;
    private Vector2[] nailCutPos = [];
    private bool isGlitterActive;
    private int nextClickCounter;
    private int selectedFingure;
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

    public int _currentTask { get; private set; }

    public bool isUsingSticker { get; private set; }

    public int FingersDone => completedFingures.Count;

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private ToolsDetails Task => taskDetails.tools[_currentTask];

    private SceneObject HandViewButton => taskDetails.tools[1].Stroke!.triggerScript.nextObj!;

    private FingureButton Finger => nailData.fingureBtns[selectedFingure];

    private NailShape Shape => shape ??= DrawShape();

    public void ChangeFingureColor(int ind)
    {
        nailData.fingure.Sprite = nailData.fingureColor[ind];
        nailData.hand.Sprite = nailData.handColor[ind];
        HandViewButton.Scaled(1).Show();
        Audio.Play(StudioSounds.Click);
    }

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

    public void FingureSelectedInd(int index) => selectedFingure = index;

    public void FingureSelected(string clipName)
    {
        nailData.hand.Animator.Play(clipName);
        FingureBtnStatus(_ => false);
        After(ZoomSeconds, ActivateFingure);
        Audio.Play(StudioSounds.HandScale);
    }

    public void SubTaskDone() => tempTask++;

    /// <summary>Ends the present tool's task if it has had its contacts, and brings the next tool or the whole hand.</summary>
    public void TaskStatus()
    {
        if (tempTask < taskDetails.subTaskCounter[_currentTask])
        {
            return;
        }

        tempTask = 0;
        var tool = Task.tool;
        tool.Position = tool.Find<NailArtDrag>()?.OriginalPosition ?? tool.Position;
        SubItemsColliderStatus(false);
        ToolMovement(tool, ToolAwayX, colliderStatus: false);
        Run(ToolDisable(tool));
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(nailData.nail, Audio.starPart);

        _currentTask++;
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
        if (tool.triggerScript.isTaskCompletd)
        {
            TaskStatus();
        }
    }

    private static bool CoinToss() => int.IsEvenInteger(Dice.Below(100));

    private static void ToolMovement(SceneObject tool, float x, bool colliderStatus)
    {
        tool.Show();
        tool.Collider.Enabled = colliderStatus;
        tool.MoveX(x, 0.5f);
    }

    private static IEnumerable<Wait> ToolDisable(SceneObject tool)
    {
        yield return Wait.Seconds(0.56f);
        tool.Hide();
    }

    private IEnumerable<Wait> AddingDelay()
    {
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
        GenerateRandomData();
        hintData.Card.Show();
        ToolMovement(Task.tool, FirstToolX, colliderStatus: true);
        SubItemsColliderStatus(true);
    }

    private NailShape DrawShape()
    {
        var drawn = Dice.Pick(nailData.Shapes);
        var setting = drawn.MaskSetting;
        (hintData.nailShape.Sprite, nailData.nail.Sprite, nailData.nailShadow.Sprite) = (drawn.Nail, drawn.Nail, drawn.Shadow);
        drawn.NailCutting.Show();
        nailCutPos = [.. drawn.NailCutting.Children.Select(piece => piece.LocalPosition)];
        drawn.NailMask.At(setting.maskPos).Scaled(setting.maskScale).Show();
        nailData.colorRenderer.At(setting.colPos).Scaled(setting.colScale);
        nailData.patternRenderer.At(setting.colPos).Scaled(setting.colScale);
        return drawn;
    }

    private void GenerateRandomData()
    {
        // Once a finger has drawn glitter, all the later ones have it too.
        isGlitterActive |= CoinToss();
        var coats = isGlitterActive ? Shape.GlitterSprites : Shape.ColorSprites;
        var coat = Dice.Below(coats.Count);
        nailData.colorBrushRenderer.Sprite = (isGlitterActive ? nailData.glitterBrushSprites : nailData.colorBrushSprites)[coat];
        var pattern = Dice.Pick(Shape.PatternSprites);
        isUsingSticker = CoinToss();
        var sticker = Dice.Pick(nailData.stickerSprites);
        foreach (var nail in new[] { hintData.Design, nailData.Layers, Finger.FingureDefaultData })
        {
            nail.Wear(coats[coat], pattern, sticker);
        }

        hintData.Design.stickerImage.Visual.Enabled = nailData.stickerRenderer.Visual.Enabled = isUsingSticker;
    }

    private void SubItemsColliderStatus(bool status)
    {
        Task.SetSubItemColliders(status);
        foreach (var layer in Task.effectedLayers)
        {
            layer.SetMasking(status ? layer.Visual.Masking : Masking.None).Show();
        }

        Shape.NailMask.Parent!.Active |= _currentTask > 0;
    }

    private void ShowingFullHand()
    {
        Finger.Owner.Sprite = Shape.Nail;
        Finger.Owner.Child(0).Hide();
        foreach (var layer in Finger.FingureDefaultData.All)
        {
            layer.Visual.Enabled = isUsingSticker || layer != Finger.FingureDefaultData.stickerImage;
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
            layer.SetMasking(Masking.Inside).Hide();
        }

        Shape.NailMask.Parent!.Hide();
        foreach (var (piece, place) in Shape.NailCutting.Children.Zip(nailCutPos))
        {
            piece.KillTweens();
            piece.At(place).Show();
        }

        foreach (var task in taskDetails.tools)
        {
            task.Stroke?.Pen.Erase();
        }
    }
}
