/*
 * Forwards a tool's press and release to the effects handed to it, unless the settings panel is
 * open, and silences those effects when the component is disabled.
 */
using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>Gives a plain stroke tool its <see cref="HeldEffects"/>.</summary>
public sealed class mouse_down_for_animation(HeldEffects effects) : Component, ITakesDrag
{
    public void OnPress()
    {
        if (!setting_panel.Setting_panel_open)
        {
            effects.Begin();
        }
    }

    public void OnDrag()
    {
    }

    public void OnRelease()
    {
        if (!setting_panel.Setting_panel_open)
        {
            effects.End();
        }
    }

    protected override void OnDisabled() => effects.Silence();
}
