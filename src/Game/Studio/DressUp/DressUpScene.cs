using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.DressUp;

/// <summary>The dress-up view: a dress, shoes and a background, and the camera that opens the photo panel.</summary>
public sealed class DressUpScene : Component
{
    public const int Dress = 0;
    public const int Shoes = 1;
    public const int Background = 2;

    /// <summary>The thumbnails from this number on add sleeves, and leave the dress as it is.</summary>
    public const int FirstSleeves = 31;

    public const string PickClip = "Pick";

    private const float CloseSize = 5.5f;
    private const float WideSize = 6.5f;
    private const float CameraSpeed = 0.01f;

    private int selectedGrid;

    /// <summary>Where the photo waits, off the screen.</summary>
    public static Vector2 PhotoAway => new Vector2(1620, 640) - Screen.Centre;

    /// <summary>The background. Its parent has an animator.</summary>
    public required SceneObject BgImage { get; init; }

    public required IReadOnlyList<DressUPData> DataCollection { get; init; }

    public required IReadOnlyList<SceneObject> Grids { get; init; }

    /// <summary>Its children are the tabs.</summary>
    public required SceneObject Tabs { get; init; }

    public required IReadOnlyList<SceneObject> UiBtns { get; init; }

    /// <summary>Marks the open tab.</summary>
    public required SceneObject GlowImagae { get; init; }

    /// <summary>The dresses that leave the shoes in sight.</summary>
    public required IReadOnlyList<int> ShoesEnableList { get; init; }

    /// <summary>The pair that jumps on to the feet.</summary>
    public required SceneObject TempShowSprite { get; init; }

    public required SceneObject ScreenShotPanel { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.Instance;

    private Button ShoesBtn => Tabs.Child(Shoes).Button;

    public void GridBtnClicked(int ind)
    {
        selectedGrid = ind;
        ShowGrid(ind);
        Audio.Play(StudioSounds.Click);
        Tabs.Child(ind).Add(GlowImagae).At(50, 50).Show();
    }

    public void ChangItem(SceneObject thumbnail)
    {
        var ind = Thumbnails.IndexOf(thumbnail);
        Log.Info($"Selected Ind : {ind}");
        var category = DataCollection[selectedGrid];
        switch (selectedGrid)
        {
            case Dress:
                PutOnDress(category, ind);
                break;
            case Shoes:
                RunEvenHidden(PutOnShoes(category.Renderer, category.Sprites[ind]));
                break;
            case Background:
                BgImage.Sprite = category.Sprites[ind];
                break;
        }

        category.Renderer.Find<Animator>()?.Play(PickClip);
        Audio.PlayHeartpart();
        Audio.Play(StudioSounds.Effect2);
        Audio.FinalStarPart.Play();
    }

    public void CameraBtnClicked()
    {
        ShowGrid(null);
        ScreenShotPanel.Show();
    }

    public void CrossBtnClicked()
    {
        ScreenShotPanel.Hide();
        ScreenShotPanel.Child(0).At(PhotoAway);
        ShowButtons();
        BgImage.Parent!.Animator.Play(PickClip);
    }

    /// <summary>Zooms in, if asked, and after a pause out again.</summary>
    public IEnumerable<Wait> CameraSizeDown(bool down)
    {
        var camera = Camera.Main;
        while (down ? camera.Size > CloseSize : camera.Size < WideSize)
        {
            camera.Size += down ? -CameraSpeed : CameraSpeed;
            yield return Wait.Seconds(CameraSpeed);
        }

        if (down)
        {
            yield return Wait.Seconds(2);
            yield return Wait.For(CameraSizeDown(false));
        }
        else
        {
            ShowButtons();
        }
    }

    private void ShowGrid(int? shown)
    {
        foreach (var (i, grid) in Grids.Index())
        {
            grid.Active = i == shown;
        }
    }

    private void ShowButtons()
    {
        foreach (var button in UiBtns)
        {
            button.Show();
        }
    }

    private void PutOnDress(DressUPData dresses, int ind)
    {
        ShoesBtn.Interactable = ShoesEnableList.Contains(ind);
        dresses.ArmDress!.Active = ind >= FirstSleeves;
        if (ind >= FirstSleeves)
        {
            dresses.ArmDress.Sprite = dresses.ArmSprites[ind - FirstSleeves];
        }
        else
        {
            dresses.Renderer.Sprite = dresses.Sprites[ind];
        }
    }

    private IEnumerable<Wait> PutOnShoes(SceneObject feet, Sprite shoes)
    {
        ShoesBtn.Interactable = false;
        TempShowSprite.KillTweens();
        TempShowSprite.At(TempShowSprite.LocalPosition.WithY(-5)).Show();
        TempShowSprite.Sprite = shoes;
        yield return TempShowSprite.JumpTo(feet.Position, 2, 1, 0.5f);
        feet.Sprite = shoes;
        TempShowSprite.Hide();
        ShoesBtn.Interactable = true;
    }
}
