/*
 * Shows one level as a tile and reports clicks on it. The owner of the list assigns MViewModel,
 * which redraws the whole tile, and listens to Clicked to decide what a click does.
 */
using CalmClinic.Game.WaterSort.Puzzles;

namespace CalmClinic.Game.WaterSort.Menu;

/// <summary>One level's tile in the list.</summary>
public sealed class LevelTileUI(Label number, Image fill, SceneObject completeMark, SceneObject lockMark) : Component
{
    private readonly Label _txt = number;
    private readonly Image _fillImg = fill;
    private readonly SceneObject _completeMark = completeMark;
    private readonly SceneObject _lockMark = lockMark;

    private ViewModel _mViewModel;

    public event Action<LevelTileUI>? Clicked;

    public ViewModel MViewModel
    {
        get => _mViewModel;
        set
        {
            _mViewModel = value;
            _txt.Text = $"{value.Level.no}";
            // A locked tile loses its coloured fill and leaves the bare card with the padlock.
            _fillImg.Alpha = value.Locked ? 0 : 1;
            _completeMark.Active = value.Completed;
            _lockMark.Active = value.Locked;
        }
    }

    /// <summary>
    /// Locked tiles report their clicks too, so the listener has to check Locked.
    /// </summary>
    protected override void OnCreated() => Owner.OnClick(() => Clicked?.Invoke(this));

    /// <summary>What a tile shows.</summary>
    public readonly record struct ViewModel(Level Level, bool Locked, bool Completed);
}
