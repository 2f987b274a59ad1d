using CalmClinic.Game.Shell.Reception;

namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Moves the tour from one stage to the next as the player does what its presenters ask.</summary>
public sealed class GuidedTour(ReceptionSceneTutorialManager stages, Presenter shopGirl, MainMenuUI menu, Shop shop) : Component
{
    public required SceneObject shopHand { get; init; }

    public required SceneObject Farewell { get; init; }

    public void Start() => Run(Follow());

    private bool IsAnyPanelOpen() => shop.Items.Any(item => item.UpgradePanel.Active);

    private IEnumerable<Wait> Follow()
    {
        stages.StartTutorial();
        yield return Wait.Until(() => shop.Canvas.Active);
        stages.tutorialPanel.Hidden().SiblingIndex = ReceptionSceneTutorialManager.FrontIndex;
        menu.hospitalDecor.Owner.Scaled(1).KillTweens();
        shop.Back.Hide();
        shop.Hint.Hide();
        stages.ShopGirlTutorial();

        // Any panel will do. Opening another item leaves the wall untappable, and waiting for the wall would then never end.
        yield return Wait.Until(() => stages.wallHand.Active && IsAnyPanelOpen());
        stages.wallHand.Hide();
        shopHand.Show();
        shopGirl.Say(stages.shopGirlText2);
        yield return Wait.Until(() => !IsAnyPanelOpen());
        shopHand.Hide();
        yield return Wait.For(stages.ShopFinalTextDelayer());

        yield return Wait.Until(() => !shop.Canvas.Active);
        HospitalDecorationGlobalManager.Instance.DisableAllSelectionPanels();
        Farewell.Show();
        yield return Wait.Until(() => Pointer.Pressed);
        stages.tutorialPanel.Hide();
    }
}
