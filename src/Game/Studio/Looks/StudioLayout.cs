using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;
using CalmClinic.Game.Shell.Overlays;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Locks;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Looks;

/// <summary>What every studio scene starts from, and the pieces of interface that they share.</summary>
public sealed record StudioLayout(SceneObject Canvas, LoadScene Roads)
{
    public static StudioLayout Begin(SceneObject scene, string? room = null)
    {
        scene.AddCamera();
        scene.AddAudioManager();
        scene.AddVibration();
        StudioAudioLayout.Add(scene);
        WarningPanelLayout.Add(scene);
        if (room is not null)
        {
            scene.Add(StudioArt.Rooms[room]).On(SortingLayer.Background);
        }

        return new StudioLayout(scene.AddCanvas(), scene.Add("Roads").Attach(new LoadScene()));
    }

    /// <summary>Adds a picture window to a tile, and returns the space in which sprites are placed at their world size.</summary>
    public static SceneObject AddWindow(SceneObject tile, float width, float height, Colour ground, float y = 0)
    {
        var window = tile.AddRect(ground, width, height, corner: 12).Named("Window").At(0, y);
        window.Widget.ClipsChildren = true;
        return window.AddUnitSpace();
    }

    /// <summary>Adds home, settings and a back button, which by default leads to the salon.</summary>
    public TopBar AddTopBar(Action? back = null, Action? home = null)
    {
        var bar = TopBar.Add(Canvas, home ?? Roads.HomeBtnShowAd, SettingPanel.Open);
        bar.Root.AddRoundButton(Icon.Back, Tone.Lilac).At(bar.Home.LocalPosition).OnClick(back ?? GoTo(StudioScenes.Salon));
        bar.Home.At(-184, 0);
        return bar;
    }

    /// <summary>Adds the hidden button that leads on.</summary>
    public SceneObject AddNext(float y = -250, Icon icon = Icon.Next) =>
        Canvas.Add("Next Holder").At(275, y).Hidden().Popping().Also(holder => holder.AddRoundButton(icon, Tone.Teal, 124).Pulsing());

    public Action GoTo(int sceneIndex) => () => Roads.LoadingScreenActivate(sceneIndex);
}
