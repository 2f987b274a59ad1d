namespace CalmClinic.Game.Shell.Menu;

/// <summary>The menu's two tabs: their buttons, their panels, and the pictures of a chosen and an unchosen tab.</summary>
public sealed record SelectionData(
    Sprite SelectedSprite,
    Sprite UnSelectedSprite,
    Image AsmrButton,
    Image MaskeUpButton,
    SceneObject AsmrPanel,
    SceneObject MaskeUpPanel);
