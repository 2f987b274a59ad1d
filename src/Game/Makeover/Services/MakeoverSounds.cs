/*
 * Maps the string ids that steps pass to AudioManagerGirlAsmr onto clips, volumes and looping. The
 * list is built once and shared by its readers. An id here must match the text used by its callers
 * exactly; TimerSoundActivation, for instance, starts and stops "TimerClock" by that name. Several
 * ids may share one clip, which lets one action's sound be changed without touching the others.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>What each of the makeover's sound ids sounds like.</summary>
public static class MakeoverSounds
{
    /// <summary>
    /// The tune has to stay first, because record 0 is taken as the scene's music. Volume is 1 and
    /// looping is off unless given, so "Drawing" plays at 0.7 and repeats. A record with loop set
    /// goes on until it is stopped, so whoever plays it must also stop it. AnyOf takes its first
    /// clip as the fallback and therefore needs a list that isn't empty.
    /// </summary>
    public static IReadOnlyList<AudioSystem> Records { get; } =
    [
        AudioSystem.Tune(Music.Salon),
        AudioSystem.AnyOf("ActivityEnd", RewardSounds.Praise),
        new("LevelComplete", RewardSounds.GrandFanfare),
        new("btnClick", UiSounds.Click),
        new("MakeupSelectionButton", UiSounds.Select),
        new("TimerClock", UiSounds.ClockLoop, loop: true),

        new("Wiping", SkinSounds.TissueLoop, loop: true),
        new("Spreading", SkinSounds.CreamLoop, loop: true),
        new("Blending", SkinSounds.RubLoop, loop: true),
        new("Powdering", ToolSounds.SoftBrushLoop, loop: true),
        new("Drawing", ToolSounds.BrushLoop, 0.7f, loop: true),
        new("Lathering", WaterSounds.FoamLoop, loop: true),
        new("Shaving", ToolSounds.ScrapeLoop, loop: true),
        new("Trimming", ToolSounds.TrimmerLoop, loop: true),
        new("spray", ToolSounds.SprayLoop, loop: true),

        new("SpoiledEyeLipsBottleCapOpen", ToolSounds.Snap),
        new("SpoiledEyeLipsDrop", WaterSounds.Drip),
        new("FoundationDrop", WaterSounds.Plop),
        new("BrushIntoBowlFaceMask", WaterSounds.StirLoop, loop: true),
        new("LipstickCap", ToolSounds.Cork),
        new("MascaraBottomPart", SkinSounds.SmallPop),
        new("RemoveFaceMask", SkinSounds.PeelLoop, loop: true),
        new("foamdrops", ToolSounds.Puff),
        new("WaxApply", ToolSounds.TubeSqueeze),

        new("EyeMucusRemovingWithBud", SkinSounds.CreamLoop, loop: true),
        new("EyeMucusRemove", SkinSounds.SqueezeLoop, loop: true),
        new("LashMucusRemove", SkinSounds.CreamLoop, loop: true),
        new("EyeDropSound", WaterSounds.Drip),
        new("LensCap", ToolSounds.Cork),
        new("LensPlace", WaterSounds.Plop),
        new("EyePatchPlace", SkinSounds.Dab),
        new("EyePatchRemove", SkinSounds.Peel),

        new("WormSound", SkinSounds.Stretch),
        new("WormOnTraySound", ToolSounds.TrayClink),
        new("pimpleHitSound", SkinSounds.Prick),
        new("pimpleSqueezeSound", SkinSounds.SqueezeLoop, loop: true),
        new("InjectionSucking", ToolSounds.SuctionLoop, loop: true),
        new("InjectionApply", ToolSounds.Syringe),

        new("ClickRemedyTools", ToolSounds.GlassClink),
        new("PouringRoseWater", WaterSounds.PourLoop, loop: true),
        new("PouringHoney", SkinSounds.CreamLoop, loop: true),
        new("PouringAloeVera", SkinSounds.SqueezeLoop, loop: true),
        new("Mixing", WaterSounds.StirLoop),
    ];
}
