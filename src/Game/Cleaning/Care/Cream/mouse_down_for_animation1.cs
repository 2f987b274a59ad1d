using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Cleaning.Care.Cream;

/// <summary>The tap on the cream bottle: it takes the cap off, and after a shake of three seconds the bottle can be carried.</summary>
public sealed class mouse_down_for_animation1 : Component, ITakesDrag
{
    private const float OpeningSeconds = 3;
    private const float ShakeDegrees = 14;
    private const int Shakes = 12;

    public required SceneObject bottlecap;
    public PlacedTween? idle;
    public Vector2 Default_position = new(-0.33f, -2.84f);

    private bool opened;

    public void EnableDrag()
    {
        StepEnds.AnnouncePart(Owner);
        Owner.Get<sterrer>().Enabled = true;
    }

    public void OnPress()
    {
        if (setting_panel.Setting_panel_open)
        {
            return;
        }

        idle?.Pause();
        if (!opened)
        {
            // The cap is still the bottle's child, and would be swung back into view with it.
            opened = true;
            bottlecap.SlideTo(new(10, 2), 1).Then(bottlecap.Hide);
            Owner.TurnBy(ShakeDegrees, OpeningSeconds / Shakes, Ease.InOutSine).Yoyo(Shakes);
            SkinSounds.Pop.Play();
            After(OpeningSeconds, EnableDrag);
        }
    }

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        if (!setting_panel.Setting_panel_open)
        {
            Owner.LocalPosition = Default_position;
            idle?.Play();
        }
    }
}
