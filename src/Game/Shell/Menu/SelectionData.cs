namespace CalmClinic.Game.Shell.Menu;

/// <summary>The menu's two tabs: their buttons, their panels, and the pictures of a chosen and an unchosen tab.</summary>
public sealed record SelectionData(
    Sprite selectedSprite,
    Sprite unSelectedSprite,
    Image asmrButton,
    Image maskeUpButton,
    SceneObject asmrPanel,
    SceneObject maskeUpPanel);
