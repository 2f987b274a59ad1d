namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>Something that comes and goes with an animation.</summary>
public interface IShowHideable
{
    event EventHandler<bool>? ShowStateChanged;

    bool Showing { get; }

    ShowState CurrentShowState { get; }

    void Show(bool animate = true, Action? completed = null);

    void Hide(bool animate = true, Action? completed = null);
}
