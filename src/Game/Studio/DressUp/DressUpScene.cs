using CalmClinic.Game.Common.Ends;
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

    public const float ShoesJumpSeconds = 0.5f;

    private const float CloseSize = 5.5f;
    private const float WideSize = 6.5f;
    private const float cameraSpeed = 0.01f;

    private int selectedGrid;

    /// <summary>Where the photo waits, off the screen.</summary>
    public static Vector2 PhotoAway => new Vector2(1620, 640) - Screen.Centre;

    /// <summary>The background. Its parent has an animator.</summary>
    public required SceneObject bgImage { get; init; }

    public required IReadOnlyList<DressUPData> dataCollection { get; init; }

    public required IReadOnlyList<SceneObject> grids { get; init; }

    /// <summary>Its children are the tabs.</summary>
    public required SceneObject Tabs { get; init; }

    public required IReadOnlyList<SceneObject> uiBtns { get; init; }

    /// <summary>Marks the open tab.</summary>
    public required SceneObject glowImagae { get; init; }

    /// <summary>The dresses that leave the shoes in sight.</summary>
    public required IReadOnlyList<int> shoesEnableList { get; init; }

    /// <summary>The pair that jumps on to the feet.</summary>
    public required SceneObject tempShowSprite { get; init; }

    public required SceneObject screenShotPanel { get; init; }

    private static AudioManagerNew Audio => AudioManagerNew.instance;

    private Button shoesBtn => Tabs.Child(Shoes).Button;

    public void GridBtnClicked(int ind)
    {
        selectedGrid = ind;
        ShowGrid(ind);
        Audio.Play(StudioSounds.Click);
        Tabs.Child(ind).Add(glowImagae).At(50, 50).Show();
    }

    public void ChangItem(SceneObject thumbnail)
    {
        var ind = Thumbnails.IndexOf(thumbnail);
        Log.Info($"Selected Ind : {ind}");
        var category = dataCollection[selectedGrid];
        switch (selectedGrid)
        {
            case Dress:
                PutOnDress(category, ind);
                break;
            case Shoes:
                RunEvenHidden(PutOnShoes(category.renderer, category.sprites[ind]));
                break;
            case Background:
                bgImage.Sprite = category.sprites[ind];
                break;
        }

        category.renderer.Find<Animator>()?.Play(PickClip);
        Audio.PlayHeartpart();
        Audio.Play(StudioSounds.Effect2);
        Audio.finalStarPart.Play();
    }

    /// <summary>Ends the dressing: what was picked is worn, and the photo panel opens.</summary>
    public void CameraBtnClicked()
    {
        StepEnds.Announce(Owner);
        ShowGrid(null);
        screenShotPanel.Show();
    }

    public void CrossBtnClicked()
    {
        screenShotPanel.Hide();
        screenShotPanel.Child(0).At(PhotoAway);
        ShowButtons();
        bgImage.Parent!.Animator.Play(PickClip);
    }

    /// <summary>Zooms in, if asked, and after a pause out again.</summary>
    public IEnumerable<Wait> CameraSizeDown(bool down)
    {
        var camera = Camera.Main;
        while (down ? camera.Size > CloseSize : camera.Size < WideSize)
        {
            camera.Size += down ? -cameraSpeed : cameraSpeed;
            yield return Wait.Seconds(cameraSpeed);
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
        foreach (var (i, grid) in grids.Index())
        {
            grid.Active = i == shown;
        }
    }

    private void ShowButtons()
    {
        foreach (var button in uiBtns)
        {
            button.Show();
        }
    }

    private void PutOnDress(DressUPData dresses, int ind)
    {
        shoesBtn.Interactable = shoesEnableList.Contains(ind);
        dresses.armDress!.Active = ind >= FirstSleeves;
        if (ind >= FirstSleeves)
        {
            dresses.armDress.Sprite = dresses.armSprites[ind - FirstSleeves];
        }
        else
        {
            dresses.renderer.Sprite = dresses.sprites[ind];
        }
    }

    private IEnumerable<Wait> PutOnShoes(SceneObject feet, Sprite shoes)
    {
        shoesBtn.Interactable = false;
        tempShowSprite.KillTweens();
        tempShowSprite.At(tempShowSprite.LocalPosition.WithY(-5)).Show();
        tempShowSprite.Sprite = shoes;
        yield return tempShowSprite.JumpTo(feet.Position, 2, 1, ShoesJumpSeconds);
        feet.Sprite = shoes;
        tempShowSprite.Hide();
        shoesBtn.Interactable = true;
    }
}
