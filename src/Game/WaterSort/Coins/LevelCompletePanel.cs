using CalmClinic.Game.WaterSort.Hud;
using CalmClinic.Game.WaterSort.Panels;
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Coins;

/// <summary>The end of a level: praise, the award under a swinging multiplier that is only for show, and the way on.</summary>
public sealed class LevelCompletePanel(Image toast, IReadOnlyList<Sprite> toasts) : ShowHidable
{
    private const float SwingSeconds = 1;

    private readonly Image _toastTxt = toast;
    private readonly IReadOnlyList<Sprite> _toasts = toasts;
    private int? shown;

    public static LevelCompletePanel instance => Live<LevelCompletePanel>.Required;

    /// <summary>Where along the slider each multiplier ends.</summary>
    public static IReadOnlyList<(float End, int Multiplier)> Bands { get; } =
        [(0.102f, 2), (0.276f, 3), (0.432f, 4), (0.622f, 5), (0.77f, 4), (0.935f, 3), (1, 2)];

    /// <summary>Its child 0 is the slider.</summary>
    public required SceneObject coinsSlider { get; init; }

    public required Label coinText { get; init; }

    public required Label countinueCoinText { get; init; }

    public required SceneObject gamplayPanel { get; init; }

    private SceneObject levelCompletePanel => Owner;

    private Slider Swing => coinsSlider.Child(0).Get<Slider>();

    private int Award => int.Parse(countinueCoinText.Text);

    /// <summary>A border belongs to the band nearer the middle; the middle band's left one belongs to neither.</summary>
    public static int? MultiplierAt(float value)
    {
        var middle = Bands.Count / 2;
        var band = 0;
        while (band < middle ? value >= Bands[band].End : value > Bands[band].End)
        {
            band++;
        }

        return value == Bands[middle - 1].End ? null : Bands[band].Multiplier;
    }

    public override void OnShowCompleted()
    {
        gamplayPanel.Hide();
        base.OnShowCompleted();
        _toastTxt.Sprite = Dice.Pick(_toasts);
        _toastTxt.Owner.Show();
        CoinsManager.instance.ShowLevelCompleteCoins();
    }

    public void PlayCoinSliderAnimation()
    {
        Swing.KillTweens();
        Swing.ValueTo(1, SwingSeconds, Ease.Linear).Yoyo();
    }

    public void OnClickContinue()
    {
        Progress.LevelsCompleted++;
        CoinsManager.instance.Add(Award);
        LoadNextLevel();
    }

    /// <summary>On its own this pays nothing and counts nothing, so the same level comes again.</summary>
    public void LoadNextLevel()
    {
        levelCompletePanel.Hide();
        UIManager.instance.LoadNextLevel();
    }

    public void OnClickMainMenu() => pellix.GameManager.LoadScene(Stage.Name);

    public void ONpressingCoinSlider()
    {
        // The multiplier cannot be claimed.
    }

    protected override void OnCreated()
    {
        coinText.Text = countinueCoinText.Text;
        if (!Live<LevelCompletePanel>.Claim(this))
        {
            Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (Award * MultiplierAt(Swing.Value) is { } amount && amount != shown)
        {
            (shown, coinText.Text) = (amount, $"{amount}");
        }
    }
}
