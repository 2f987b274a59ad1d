/*
 * Maps events in the foot scene to clips from the shared tool, skin and water sets. Callers use
 * these names, so exchanging a clip here changes it wherever that name is played, without touching
 * the set it came from.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.FootGhost.Foot.Kit;

/// <summary>The one-off sounds of the foot's tools. Those that must be stopped have speakers, which the layouts provide.</summary>
public static class FootSounds
{
    /// <summary>
    /// Shared by taps on trays and by the tissue and cream tube when they are taken, so a change is
    /// heard in all of those places.
    /// </summary>
    public static SoundClip TraySound => ToolSounds.PickUp;

    public static SoundClip CapSound => ToolSounds.Cork;

    public static SoundClip pimpleHitSound => SkinSounds.Prick;

    public static SoundClip BlackheadPressed => SkinSounds.WetPop;

    public static SoundClip BlackheadPlucked => SkinSounds.Pluck;

    public static SoundClip PlaceOnTraySound => ToolSounds.PutDown;

    public static SoundClip WormOnTraySound => ToolSounds.TrayClink;

    public static SoundClip PluckSound => ToolSounds.Tweezers;

    public static SoundClip PlaceSound => ToolSounds.GlassClink;

    public static SoundClip BubbleAppear => WaterSounds.BubbleBurst;

    public static SoundClip BubbleDrop => WaterSounds.Drip;

    public static SoundClip CreamPatch => ToolSounds.TubeSqueeze;

    /// <summary>
    /// Played once for each spider that the spray hits.
    /// </summary>
    public static SoundClip BugKill => SkinSounds.SmallPop;

    public static SoundClip BandageSound => SkinSounds.Bandage;

    public static SoundClip BandageRemoveSound => SkinSounds.Peel;

    public static SoundClip BandRemovingSound => SkinSounds.Rip;
}
