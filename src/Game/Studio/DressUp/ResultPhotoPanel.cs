using CalmClinic.Game.Shell;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.DressUp;

/// <summary>Takes, shows and saves a photo each time it is opened, and lets the likes roll in.</summary>
public sealed class ResultPhotoPanel : Component
{
    public const string PhotoClip = "Photo";

    private Routine? updateNumbers;

    public required Camera m_Camera { get; init; }

    public required Image container { get; init; }

    public required IReadOnlyList<SceneObject> ToHideObjs { get; init; }

    /// <summary>The likes.</summary>
    public required Label numbers { get; init; }

    /// <summary>Covers the screen for the first half second.</summary>
    public required SceneObject shadow { get; init; }

    /// <summary>Says whether the photo was saved, and after sharing where.</summary>
    public required Label Status { get; init; }

    public required Button ShareBtn { get; init; }

    /// <summary>The saved file; null if it could not be written.</summary>
    public string? Path { get; private set; }

    public void Sharing()
    {
        if (Path is not null)
        {
            Status.Text = Path;
            Platform.Share.Share(Path, "", $"Download Here!{WebAddresses.StorePage(Platform.Application.Identifier)}");
        }
    }

    public void Reload() => Stage.Load(StudioScenes.Return);

    /// <summary>An event of the photo's clip.</summary>
    public void StartUpdateNumbers() => updateNumbers = Run(co_UpdateNumbers());

    /// <summary>Counts the likes up from nothing.</summary>
    public IEnumerable<Wait> UpdateScore()
    {
        yield return Wait.Seconds(0.1f);
        var step = Dice.Between(500, 5000) / 100;
        for (var i = 0; i < 100; i++)
        {
            numbers.Text = $"{i * step}";
            yield return Wait.Seconds(Dice.Between(0.001f, 0.1f));
        }
    }

    protected override void OnEnabled() => Run(co_ScreenShot());

    private IEnumerable<Wait> co_ScreenShot()
    {
        shadow.Show();
        yield return Wait.Seconds(0.5f);
        foreach (var item in ToHideObjs.Append(shadow))
        {
            item.Hide();
        }

        TakeScreenshot();
    }

    private void TakeScreenshot() => ScreenshotCapture.Capture(m_Camera, 0, 0, photo =>
    {
        container.Sprite = Sprite.From(photo);
        Path = ScreenshotCapture.SaveAsJpg(photo);
        ShareBtn.Interactable = Path is not null;
        Status.Text = Path is null ? "Sorry, the photo could not be saved." : "Saved to your pictures";
        if (Path is not null)
        {
            Log.Info($"Result - Texture resolution: {photo.Width} x {photo.Height}\nSaved at: {Path}");
        }

        Owner.Animator.Play(PhotoClip);
        Run(co_StopUpdateNumbers(Dice.Between(5, 15)));
    });

    private IEnumerable<Wait> co_StopUpdateNumbers(int delay)
    {
        yield return Wait.Seconds(delay);
        updateNumbers?.Cancel();
    }

    private IEnumerable<Wait> co_UpdateNumbers()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            numbers.Text = $"{Dice.Below(9999)}";
        }
    }
}
