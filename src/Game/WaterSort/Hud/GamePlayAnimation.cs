/*
 * Lists the display's pieces with their two positions and leaves the motion to the SlideChain
 * base. Positions are relative to each piece's rail, so zero is its resting place.
 */
using CalmClinic.Game.WaterSort.Panels;

namespace CalmClinic.Game.WaterSort.Hud;

/// <summary>Slides the display's pieces on and off the screen.</summary>
public sealed class GamePlayAnimation : SlideChain
{
    public required SceneObject levelNumber { get; init; }

    public required SceneObject shopButtton { get; init; }

    public required SceneObject undoButton { get; init; }

    public required SceneObject restartButton { get; init; }

    public required SceneObject coins { get; init; }

    /// <summary>
    /// The coins have zero for both positions and so stay in place. The undo button rests on a rail
    /// at x 122, so its shift of -600 takes it to -478.
    /// </summary>
    protected override IEnumerable<Slide> Slides =>
    [
        new(levelNumber, Vector2.Zero, new(0, 590)),
        new(shopButtton, Vector2.Zero, new(-526, 0)),
        new(undoButton, Vector2.Zero, new(-600, 0)),
        new(restartButton, Vector2.Zero, new(0, 522)),
        new(coins, Vector2.Zero, Vector2.Zero),
    ];

    public void OpenAnimationForGamePlay(Action? @delegate = null) => Play(open: true, @delegate);

    public void CloseAnimationForGameplay(Action? @delegate = null) => Play(open: false, @delegate);

    /// <summary>
    /// The chained assignment gives all three buttons false; nothing in this class turns them on
    /// again.
    /// </summary>
    public void InterableFalsenLevelComplete() =>
        undoButton.Button.Interactable = shopButtton.Button.Interactable = restartButton.Button.Interactable = false;
}
