/*
 * Slides its owner in to the tray's height on the first frame and, for the sung, shows the tray's
 * hint on arrival.
 */
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Hand.Sung;

namespace CalmClinic.Game.Hand.Relays;

/// <summary>Slides in a tray that no controller brings in.</summary>
public sealed class TrayEnabler : Component
{
    public const float TrayY = -5.05f;

    public bool SungActivity { get; init; }

    protected override void OnFirstFrame()
    {
        var slide = Owner.SlideIn(TrayY);
        if (SungActivity)
        {
            // The hint is looked up now, not when the slide ends, so the sung controller must
            // already be live.
            slide.Then(SungRemovalController_FrontHandASMR.instance.trayIndication.Show);
        }
    }
}
