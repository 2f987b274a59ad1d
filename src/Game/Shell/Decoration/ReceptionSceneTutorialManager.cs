/*
 * Plays the scripted moves of the tour, while GuidedTour decides when each begins. StartTutorial
 * brings in the first presenter and ends by highlighting the shop button. ShopGirlTutorial brings
 * in the second one and makes the wall tappable. ShopFinalTextDelayer speaks the closing lines and
 * reveals the back button, whose click runs BackTutorial and returns the player to the main panel.
 */
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>The guided tour: one presenter points out the shop, another shows how to decorate, and it ends on Play.</summary>
public sealed class ReceptionSceneTutorialManager(
    Presenter girl, Presenter tutorialShopGirl, HospitalDecorManager hospitalDecorManagers, MainMenuUI menu) : Component
{
    /// <summary>The last place on the main panel, in front of the tour's shade.</summary>
    public const int FrontIndex = 9;

    private const float ReadingSeconds = 2;
    private const float OffScreenX = 50;

    /// <summary>
    /// The rest heights equal the starting heights set in TourLayout, so both figures slide in
    /// level: this one from x 560 to 245.
    /// </summary>
    private static readonly Vector2 GirlRest = new(245, -206);
    private static readonly Vector2 GirlDialogueRest = new(36, 370);
    /// <summary>
    /// In the shop canvas's unit space, unlike the two positions above, hence the much smaller
    /// numbers.
    /// </summary>
    private static readonly Vector2 ShopGirlRest = new(2.47f, -2.56f);

    public required SceneObject tutorialPanel { get; init; }

    public required SceneObject wallHand { get; init; }

    public required Button backButton { get; init; }

    /// <summary>
    /// Texts are found by position, so the first presenter needs at least three and the second six,
    /// in speaking order.
    /// </summary>
    public SceneObject girlText1 => girl.Texts[0];

    public SceneObject girlText2 => girl.Texts[1];

    public SceneObject girlText3 => girl.Texts[2];

    public SceneObject shopGirlText1 => tutorialShopGirl.Texts[0];

    /// <summary>Said while the player chooses a variant, which the tour waits for.</summary>
    public SceneObject shopGirlText2 => tutorialShopGirl.Texts[1];

    public SceneObject shopGirlText3 => tutorialShopGirl.Texts[2];

    public SceneObject shopGirlText4 => tutorialShopGirl.Texts[3];

    public SceneObject shopGirlText5 => tutorialShopGirl.Texts[4];

    public SceneObject shopGirlText6 => tutorialShopGirl.Texts[5];

    private SceneObject girlDialogueBox => girl.DialogueBox;

    private SceneObject shopGirlDialogue => tutorialShopGirl.DialogueBox;

    private SceneObject hospitalDecorCanvas => menu.hospitalDecorCanvas;

    /// <summary>The hub's button into the shop.</summary>
    private SceneObject hospitalButton => menu.hospitalDecor.Owner;

    private SceneObject play => menu.playButton.Owner;

    public void StartTutorial() => Run(PointOutShop());

    public void ShopGirlTutorial() => Run(PointOutItem());

    /// <summary>
    /// Returned to the caller instead of being run here, so that GuidedTour can wait for its end.
    /// The four lines take 4 x 2 = 8 seconds, and the code after the loop runs only then.
    /// </summary>
    public IEnumerable<Wait> ShopFinalTextDelayer()
    {
        foreach (var text in (SceneObject[])[shopGirlText3, shopGirlText4, shopGirlText5, shopGirlText6])
        {
            tutorialShopGirl.Say(text);
            yield return Wait.Seconds(ReadingSeconds);
        }

        shopGirlText6.Hide();
        shopGirlDialogue.Hide();
        backButton.Owner.Show();
        Pulse(backButton.Owner, 0.5f);
        // Not waited for: the routine ends while she is still sliding away.
        tutorialShopGirl.Figure.MoveX(OffScreenX, 1, Ease.Linear);
    }

    public void BackTutorial()
    {
        HubSounds.Play(HubSounds.BackButton);
        hospitalDecorCanvas.Hide();
        backButton.Owner.Hide();
        tutorialShopGirl.Figure.Hide();
        // The first presenter and her bubble were placed on the shade, so they must be hidden
        // before it is shown again, or they would come back with it.
        girl.Figure.Hide();
        girlDialogueBox.Hide();
        tutorialPanel.Show();
        menu.mainMenuPanel.Show();
        Highlight(play, 0.5f);
    }

    protected override void OnFirstFrame() => backButton.Clicked += BackTutorial;

    private static void Highlight(SceneObject button, float seconds)
    {
        // Moves the button in front of the shade, which would otherwise cover it.
        button.SiblingIndex = FrontIndex;
        Pulse(button, seconds);
    }

    /// <summary>
    /// Starts from 1 whatever the present scale is, so repeated calls pulse over the same range.
    /// GuidedTour stops the shop button's pulse by killing its tweens.
    /// </summary>
    private static void Pulse(SceneObject button, float seconds) => button.ScaleTo(1.1f, seconds, Ease.Linear).From(1).Yoyo();

    private IEnumerable<Wait> PointOutShop()
    {
        tutorialPanel.Show();
        yield return girl.Figure.SlideTo(GirlRest, 1, Ease.Linear).Delay(0.5f);
        girlDialogueBox.Show();
        // Not waited for, so the bubble jumps to its place while the next step grows it from the
        // zero scale that TourLayout gave it.
        girlDialogueBox.JumpTo(tutorialPanel.ToWorld(GirlDialogueRest), 1, 1, 0.5f);
        yield return girlDialogueBox.ScaleTo(1, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        girl.Say(girlText1);
        yield return Wait.Seconds(ReadingSeconds);
        girl.Say(girlText2);
        yield return Wait.Seconds(ReadingSeconds);
        // No wait follows the last line: it stays up, and the routine ends with the shop button
        // pulsing.
        girl.Say(girlText3);
        Highlight(hospitalButton, 0.6f);
    }

    private IEnumerable<Wait> PointOutItem()
    {
        yield return tutorialShopGirl.Figure.SlideTo(ShopGirlRest, 1, Ease.Linear);
        shopGirlDialogue.Show();
        yield return Wait.Seconds(0.5f);
        tutorialShopGirl.Say(shopGirlText1);
        wallHand.Show();
        // The wallpaper may not be unlocked yet, in which case its own first frame left it
        // untappable.
        hospitalDecorManagers.SetTappable(true);
    }
}
