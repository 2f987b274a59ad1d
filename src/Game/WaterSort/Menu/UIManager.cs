namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>The root of the level menu, through which its panels reach each other.</summary>
public sealed class UIManager(LevelsPanel levels, GameModePanel modes) : Component
{
    public static UIManager Instance => Live<UIManager>.Required;

    public LevelsPanel LevelsPanel => levels;

    public GameModePanel GameModePanel => modes;

    protected override void OnCreated() => Live<UIManager>.Current = this;
}
