namespace CalmClinic.Game.WaterSort.Board;

/// <summary>Shows the chosen theme, scaled to cover whatever the camera sees.</summary>
public sealed class FillScreenWaterSort(IReadOnlyList<Sprite> selecteBackground) : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var picture = selecteBackground[Progress.Themes.Selected];
        var cover = Camera.Main.View.Size / picture.Bounds.Size;
        Owner.View.Sprite = picture;
        Owner.Scale = new(MathF.Max(cover.X, cover.Y));
    }
}
