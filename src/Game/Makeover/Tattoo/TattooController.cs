using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Makeover.Runner;
using CalmClinic.Game.Makeover.Services;
using CalmClinic.Game.Makeover.Steps;

namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>Runs the tattoo level: draws a design and a place for it, shows it there once it is inked, and ends the level.</summary>
public sealed class TattooController : Component
{
    private const float LookSeconds = 2;
    private const float PauseSeconds = 0.5f;
    private const float PlacingSeconds = 0.5f;
    private const float CelebrationSeconds = 3;

    private int _randomTattooPoint;
    private int _randomTattoo;
    private bool ending;

    public static TattooController Instance => Live<TattooController>.Required;

    /// <summary>The card that shows the design.</summary>
    public required SceneObject hintBox { get; init; }

    public required SceneObject hintBoxRefImage { get; init; }

    /// <summary>The client.</summary>
    public required SceneObject dummy { get; init; }

    /// <summary>The close-up of skin on which the design is inked.</summary>
    public required SceneObject skinShow { get; init; }

    /// <summary>The places on the client where a tattoo can go, each at a tattoo's final scale.</summary>
    public required IReadOnlyList<SceneObject> tattooPointsReferences { get; init; }

    public required IReadOnlyList<Sprite> hintBoxReferences { get; init; }

    /// <summary>What is inked, for each of <see cref="hintBoxReferences"/>.</summary>
    public required IReadOnlyList<SceneObject> tattooLayers { get; init; }

    public required SceneObject colorPanel { get; init; }

    public required SceneObject tattooGun { get; init; }

    public required Func<SceneObject> tattooEndSparkles { get; init; }

    public required SceneObject nextButton { get; init; }

    public required SceneObject replayNextPanel { get; init; }

    public required SceneObject endActivityButton { get; init; }

    public required SceneObject replayActivityButton { get; init; }

    private static UiManagerGirlAsmr Cover => UiManagerGirlAsmr.Instance;

    private SceneObject Point => tattooPointsReferences[_randomTattooPoint];

    private SceneObject Layer => tattooLayers[_randomTattoo];

    public void EndTattooPainting()
    {
        colorPanel.Hide();
        Stage.Spawn(tattooEndSparkles);
        Cover.FadeInOutImage(true, DisableTattooLayers, LookSeconds);
    }

    public void EndActivity()
    {
        // The panel stays up for a second more, and the level must be paid only once.
        if (!ending)
        {
            ending = true;

            // The level ends here rather than through the runner, so this is where the visit's work is done.
            StepEnds.Announce(Owner);
            Cover.FadeInOutImage(false, () => Run(EndGame()), PauseSeconds);
        }
    }

    public void ReplayActivity()
    {
        if (!ending)
        {
            Stage.Reload();
        }
    }

    protected override void OnCreated() => Live<TattooController>.Current = this;

    protected override void OnFirstFrame()
    {
        dummy.Show();
        _randomTattooPoint = Dice.Below(tattooPointsReferences.Count);
        _randomTattoo = Dice.Below(hintBoxReferences.Count);
        hintBoxRefImage.Sprite = Point.Sprite = hintBoxReferences[_randomTattoo];
        hintBox.Show();
        endActivityButton.OnClick(EndActivity);
        replayActivityButton.OnClick(ReplayActivity);
        Cover.FadeInOutImage(true, ShowSkin, LookSeconds);
    }

    private void ShowSkin()
    {
        skinShow.Show();
        Layer.Show();
        Cover.FadeInOutImage(false, delayTimer: PauseSeconds);
    }

    private void DisableTattooLayers()
    {
        skinShow.Hide();
        Layer.Glide(Point.LocalPosition, PlacingSeconds);
        Layer.ScaleTo(Point.Scale, PlacingSeconds, Ease.Linear);
        hintBox.Hide();
        tattooGun.Hide();
        replayNextPanel.Show();
        Cover.FadeInOutImage(false);
    }

    private IEnumerable<Wait> EndGame()
    {
        var runner = ActivityControllerGirlAsmr.Instance;
        replayNextPanel.Hide();
        AudioManagerGirlAsmr.Instance.PlaySoundWithID("LevelComplete");
        Stage.Spawn(runner.endParticles);
        Stage.Spawn(Dice.Pick(runner.endActivityParticles));
        runner.GiveCoins();
        MakeoverProgress.Finish(runner.levelCounter);
        yield return Wait.Seconds(CelebrationSeconds);
        runner.HomeButton();
    }
}
