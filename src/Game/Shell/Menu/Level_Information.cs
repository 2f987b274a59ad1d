namespace CalmClinic.Game.Shell.Menu;

/// <summary>What a level button opens: a kind of level, its number inside that scene, and the button's place in the menu.</summary>
public sealed class Level_Information(SceneName levelName, int levelNo, int levelIndex) : Component
{
    public SceneName levelName { get; } = levelName;

    public int levelNo { get; } = levelNo;

    public int levelIndex { get; } = levelIndex;

    public static void OnLiceButtonClicked() => Stage.Load(SceneNames.Street);

    public void OnButtonClicked() => UiManager_MainMenu.Instance.LevelPlay(this);
}
