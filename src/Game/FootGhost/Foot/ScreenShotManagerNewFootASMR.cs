/*
 * Publishes itself as the live instance when created, and lets the base fill the finish panel
 * before adjusting the before picture for one level.
 */
using CalmClinic.Game.Common.Levels;
using CalmClinic.Game.Shell.Captures;

namespace CalmClinic.Game.FootGhost.Foot;

/// <summary>The foot's before and after pictures. The newest one is the published one.</summary>
public sealed class ScreenShotManagerNewFootASMR : TransparentPictures
{
    private const int FullSizeLevel = 8;

    public static ScreenShotManagerNewFootASMR instance => Live<ScreenShotManagerNewFootASMR>.Required;

    public override void UpdateFinishPanel()
    {
        base.UpdateFinishPanel();
        // Other values keep the scale they had after the base call; a missing picture is skipped.
        if (LevelProgress.Finished == FullSizeLevel)
        {
            finishPanelImageBefore?.Owner.Scale = Vector2.One;
        }
    }

    protected override void OnCreated() => Live<ScreenShotManagerNewFootASMR>.Current = this;
}
