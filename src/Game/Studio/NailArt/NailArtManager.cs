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

    public static NailArtManager Instance => (NailArtManager)Live<StrokeManager>.Required;

    public static Vector2 HandRest => new(0.32f, -3.64f);

    public required NailDataCollection NailData { get; init; }

    public required HintDataHandler HintData { get; init; }

    /// <summary>The tools. The last is for the sticker, and tool 1's next object is the button that confirms the skin tone.</summary>
    public required MainTask TaskDetails { get; init; }

    public required IReadOnlyList<SceneObject> ToneButtons { get; init; }

    public required SceneObject NextBtn { get; init; }

    /// <summary>The look of the confirming button after its first use.</summary>
    public required Sprite HandIconSprite { get; init; }

    public int CurrentTask { get; private set; }

    public bool IsUsingSticker { get; private set; }

    public int FingersDone => completedFingures.Count;

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private ToolsDetails Task => TaskDetails.Tools[CurrentTask];

    private SceneObject HandViewButton => TaskDetails.Tools[1].Stroke!.TriggerScript.NextObj!;

    private FingureButton Finger => NailData.FingureBtns[selectedFingure];

    private NailShape Shape => shape ??= DrawShape();

    public void ChangeFingureColor(int ind)
    {
        NailData.Fingure.Sprite = NailData.FingureColor[ind];
        NailData.Hand.Sprite = NailData.HandColor[ind];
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
            HandViewButton.Hidden().FindBelow<Image>()!.Sprite = HandIconSprite;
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
        NailData.Hand.Animator.Play(clipName);
        FingureBtnStatus(_ => false);
        After(ZoomSeconds, ActivateFingure);
        Audio.Play(StudioSounds.HandScale);
    }

    public void SubTaskDone() => tempTask++;

    /// <summary>Ends the present tool's task if it has had its contacts, and brings the next tool or the whole hand.</summary>
    public void TaskStatus()
    {
        if (tempTask < TaskDetails.SubTaskCounter[CurrentTask])
        {
            return;
        }

        tempTask = 0;
        var tool = Task.Tool;
        tool.Position = tool.Find<NailArtDrag>()?.OriginalPosition ?? tool.Position;
        SubItemsColliderStatus(false);
        ToolMovement(tool, ToolAwayX, colliderStatus: false);
        Run(ToolDisable(tool));
        Audio.PlayCheerSound();
        Audio.SetParticlePosition(NailData.Nail, Audio.StarPart);

        CurrentTask++;
        if (CurrentTask < TaskDetails.Tools.Count - (IsUsingSticker ? 0 : 1))
        {
            ToolMovement(Task.Tool, LaterToolX, colliderStatus: true);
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
        if (tool.TriggerScript.IsTaskCompletd)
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
        foreach (var (finger, button) in NailData.FingureBtns.Index())
        {
            button.Offer(offered(finger));
        }
    }

    private void ActivateFingure()
    {
        NailData.Fingure.Show();
        NailData.Hand.Hide();
        GenerateRandomData();
        HintData.Card.Show();
        ToolMovement(Task.Tool, FirstToolX, colliderStatus: true);
        SubItemsColliderStatus(true);
    }

    private NailShape DrawShape()
    {
        var drawn = Dice.Pick(NailData.Shapes);
        var setting = drawn.MaskSetting;
        (HintData.NailShape.Sprite, NailData.Nail.Sprite, NailData.NailShadow.Sprite) = (drawn.Nail, drawn.Nail, drawn.Shadow);
        drawn.NailCutting.Show();
        nailCutPos = [.. drawn.NailCutting.Children.Select(piece => piece.LocalPosition)];
        drawn.NailMask.At(setting.MaskPos).Scaled(setting.MaskScale).Show();
        NailData.ColorRenderer.At(setting.ColPos).Scaled(setting.ColScale);
        NailData.PatternRenderer.At(setting.ColPos).Scaled(setting.ColScale);
        return drawn;
    }

    private void GenerateRandomData()
    {
        // Once a finger has drawn glitter, all the later ones have it too.
        isGlitterActive |= CoinToss();
        var coats = isGlitterActive ? Shape.GlitterSprites : Shape.ColorSprites;
        var coat = Dice.Below(coats.Count);
        NailData.ColorBrushRenderer.Sprite = (isGlitterActive ? NailData.GlitterBrushSprites : NailData.ColorBrushSprites)[coat];
        var pattern = Dice.Pick(Shape.PatternSprites);
        IsUsingSticker = CoinToss();
        var sticker = Dice.Pick(NailData.StickerSprites);
        foreach (var nail in new[] { HintData.Design, NailData.Layers, Finger.FingureDefaultData })
        {
            nail.Wear(coats[coat], pattern, sticker);
        }

        HintData.Design.StickerImage.Visual.Enabled = NailData.StickerRenderer.Visual.Enabled = IsUsingSticker;
    }

    private void SubItemsColliderStatus(bool status)
    {
        Task.SetSubItemColliders(status);
        foreach (var layer in Task.EffectedLayers)
        {
            layer.SetMasking(status ? layer.Visual.Masking : Masking.None).Show();
        }

        Shape.NailMask.Parent!.Active |= CurrentTask > 0;
    }

    private void ShowingFullHand()
    {
        Finger.Owner.Sprite = Shape.Nail;
        Finger.Owner.Child(0).Hide();
        foreach (var layer in Finger.FingureDefaultData.All)
        {
            layer.Visual.Enabled = IsUsingSticker || layer != Finger.FingureDefaultData.StickerImage;
        }

        var hand = NailData.Hand;
        NailData.Fingure.Hide();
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
        CurrentTask = 0;
        completedFingures.Add(selectedFingure);
        if (FingersDone == NailData.FingureBtns.Count)
        {
            NextBtn.Show();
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

        HintData.Card.Hide();
        ClearCloseUp();
    }

    private void ClearCloseUp()
    {
        foreach (var layer in NailData.Layers.All)
        {
            layer.SetMasking(Masking.Inside).Hide();
        }

        Shape.NailMask.Parent!.Hide();
        foreach (var (piece, place) in Shape.NailCutting.Children.Zip(nailCutPos))
        {
            piece.KillTweens();
            piece.At(place).Show();
        }

        foreach (var task in TaskDetails.Tools)
        {
            task.Stroke?.Pen.Erase();
        }
    }
}
