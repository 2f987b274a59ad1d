/*
 * Runs one board from its creation into play. On creation it registers itself, takes the chosen
 * level and sets out a bottle for each entry; the frame loop then reads taps and refreshes the
 * undo button, but only while play is on. An undo rebuilds the board through the same layout
 * method, which sizes the camera, places the bottles and lets its caller fill them. The list of
 * bottles keeps layout order, which the undo snapshots and the shelves rely on.
 */
using CalmClinic.Game.Common;
using CalmClinic.Game.Shell;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.WaterSort.Bottles;
using CalmClinic.Game.WaterSort.Coins;
using CalmClinic.Game.WaterSort.Puzzles;
using CalmClinic.Game.WaterSort.Shop;

namespace CalmClinic.Game.WaterSort.Board;

/// <summary>The board: builds the level's bottles, plays the taps on them, and ends the level.</summary>
public sealed partial class LevelManager(Camera camera, IReadOnlyList<Func<SceneObject>> holderTemplates) : Component
{
    private const float _minXDistanceBetweenHolders = 2.5f;
    private const int NarrowestBoard = 4;
    private const int MostInOneRow = 6;
    private const int MostWithoutLift = 8;
    private const float RowDrop = 1;
    private const float temp = 0.1f;
    private const float Aspect = (float)Screen.Height / Screen.Width;

    private readonly Camera _camera = camera;
    private readonly IReadOnlyList<Func<SceneObject>> _holderTemplate = holderTemplates;
    private readonly List<Holder> _holders = [];

    public enum State
    {
        None,
        Playing,
        Over,
    }

    public static LevelManager Instance => Live<LevelManager>.Required;

    /// <summary>The parent of the bottles.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>The bottles together with their shelves.</summary>
    public required SceneObject tubeParent { get; init; }

    public required SceneObject particleParent { get; init; }

    public required Func<SceneObject> singleCompleteParticle { get; init; }

    public required SceneObject gameplayPanel { get; init; }

    public required SceneObject levelComplete { get; init; }

    public required SceneObject shopPanel { get; init; }

    public required SceneObject AddTubeButton { get; init; }

    public int newBottleAdded { get; init; }

    public GameMode GameMode { get; private set; }

    public Level Level { get; private set; } = Level.Empty;

    public State CurrentState { get; private set; }

    public IReadOnlyList<Holder> Holders => _holders;

    public static void LevelSetting() => pellix.GameManager.LoadGameData = LevelChoice.Next(GetCurrentLevel);

    public static int GetCurrentLevel(int ind, int currentLevel) => LevelChoice.GetCurrentLevel(ind, currentLevel);

    public static void Home() => Stage.Load(SceneNames.Reception);

    public static void SettingsPanel() => SettingPanel.Open();

    /// <summary>One centred row or two, the upper first; <paramref name="expectWidth"/> is the width that the screen should show.</summary>
    public List<Vector2> PositionsForHolders(int count, out float expectWidth)
    {
        if (count <= MostInOneRow)
        {
            // Fewer than four bottles still get the width of four, 10 units, so that a small board
            // is not shown larger.
            expectWidth = Math.Max(count, NarrowestBoard) * _minXDistanceBetweenHolders;
            return [.. Row(count, 0)];
        }

        // An odd bottle goes to the upper row: 7 gives 4 above and 3 below, with a width of (4 +
        // 1) * 2.5 = 12.5.
        var top = (count + 1) / 2;
        expectWidth = (top + 1) * _minXDistanceBetweenHolders;
        // A third of the camera size that SetOutBottles derives from the same width, so the rows
        // keep their share of the screen as the board grows.
        var reach = expectWidth * Aspect / 6;
        return [.. Row(top, reach), .. Row(count - top, -reach + (count > MostWithoutLift ? temp : 0))];
    }

    public void AddNewBottle()
    {
        const int FirstLevelWithOffer = 2;
        AudioManagerWaterSort.Click();
        // Below two completed levels a click only makes its sound.
        if (Progress.LevelsCompleted >= FirstLevelWithOffer)
        {
            Parent.Hide();
        }

        if (Progress.LevelsCompleted == FirstLevelWithOffer)
        {
            AddTubeButton.Child(0).Hide();
        }
    }

    /// <summary>
    /// Cuts the last entries off the level's map, as many as newBottleAdded says; at its default of
    /// 0 nothing goes.
    /// </summary>
    public void ResetMap_IfNewBottleAdded() => Level.map.RemoveRange(Level.map.Count - newBottleAdded, newBottleAdded);

    public void ClearAllData()
    {
        // The bottles are only hidden and stay under Parent, whereas an undo destroys them.
        _holders.ForEach(holder => holder.Owner.Hide());
        _holders.Clear();
    }

    /// <summary>Shows the shop's lists and ticks the skin in use.</summary>
    public void ShopBtnClicked()
    {
        shopPanel.Show();
        var cells = shopPanel.Child(0).Child(0);
        for (var skin = 0; skin <= Progress.Skins.Selected; skin++)
        {
            var cell = new ShopCell(cells.Child(skin));
            cell.Badge.Hide();
            cell.Tick.Active = skin == Progress.Skins.Selected;
        }
    }

    protected override void OnCreated()
    {
        // Registered first, so that Instance can be used while the level loads. The level must be
        // chosen before it is read back, and play starts only once the bottles stand.
        Live<LevelManager>.Current = this;
        LevelSetting();
        (GameMode, Level) = pellix.GameManager.LoadGameData;
        LoadLevel();
        CurrentState = State.Playing;
    }

    protected override void OnFirstFrame()
    {
        Tweens.KillAll();
        CoinsManager.instance.ShowGameplayCoins();
        Progress.Skins.Unlock(0);
        Progress.Themes.Unlock(0);
    }

    protected override void OnFrame()
    {
        if (StaticScript.CanMoveItem && CurrentState == State.Playing && !IsWon)
        {
            ReadTap();
            RefreshUndoButton();
        }
    }

    private void LoadLevel()
    {
        SetOutBottles([.. Level.LiquidDataMap], (holder, runs) => holder.Init(runs));
        // Taken after the bottles are filled, because it copies what they hold; this is the
        // position that undoing can at most return to.
        SaveFirstHoldersInUndoData();
    }

    private void SetOutBottles<T>(IReadOnlyList<T> contents, Action<Holder, T> fill)
    {
        var positions = PositionsForHolders(contents.Count, out var expectWidth);
        // Half the width times height over width: half the height of a view that is expectWidth
        // across.
        _camera.Size = expectWidth / 2 * Aspect;
        foreach (var (position, content) in positions.Zip(contents))
        {
            // A bottle must be in place before it is filled, since Holder.Init takes its current
            // position as its resting point. Bottles are appended, so a rebuild has to clear the
            // list first.
            _holders.Add(Stage.SpawnAt(_holderTemplate[Progress.Skins.Selected], position, Parent).Get<Holder>());
            fill(_holders[^1], content);
        }
    }

    /// <summary>
    /// Centres the row on the board: three bottles lie at -2.5, 0 and 2.5, four run from -3.75 to
    /// 3.75. They share exactly one height, by which Shelves groups them.
    /// </summary>
    private IEnumerable<Vector2> Row(int count, float y) => Enumerable.Range(0, count)
        .Select(i => Owner.Position + new Vector2((i - (count - 1) / 2f) * _minXDistanceBetweenHolders, y - RowDrop));
}
