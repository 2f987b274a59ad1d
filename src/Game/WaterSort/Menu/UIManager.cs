namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>The root of the level menu, through which its panels reach each other.</summary>
public sealed class UIManager(LevelsPanel levels, GameModePanel modes) : Component
{
    private readonly LevelsPanel _levelsPanel = levels;
    private readonly GameModePanel _gameModePanel = modes;

    public static UIManager Instance => Live<UIManager>.Required;

    public LevelsPanel LevelsPanel => _levelsPanel;

    public GameModePanel GameModePanel => _gameModePanel;

    protected override void OnCreated() => Live<UIManager>.Current = this;
}
