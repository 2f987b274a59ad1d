using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Makeover.Services;

/// <summary>What each of the makeover's sound ids sounds like.</summary>
public static class MakeoverSounds
{
    public static IReadOnlyList<Sound> Records { get; } =
    [
        Sound.Tune(Music.Salon),
        Sound.AnyOf("ActivityEnd", RewardSounds.Praise),
        new("LevelComplete", RewardSounds.GrandFanfare),
        new("btnClick", UiSounds.Click),
        new("MakeupSelectionButton", UiSounds.Select),
        new("TimerClock", UiSounds.ClockLoop, Loop: true),

        new("Wiping", SkinSounds.TissueLoop, Loop: true),
        new("Spreading", SkinSounds.CreamLoop, Loop: true),
        new("Blending", SkinSounds.RubLoop, Loop: true),
        new("Powdering", ToolSounds.SoftBrushLoop, Loop: true),
        new("Drawing", ToolSounds.BrushLoop, 0.7f, Loop: true),
        new("Lathering", WaterSounds.FoamLoop, Loop: true),
        new("Shaving", ToolSounds.ScrapeLoop, Loop: true),
        new("Trimming", ToolSounds.TrimmerLoop, Loop: true),
        new("spray", ToolSounds.SprayLoop, Loop: true),

        new("SpoiledEyeLipsBottleCapOpen", ToolSounds.Snap),
        new("SpoiledEyeLipsDrop", WaterSounds.Drip),
        new("FoundationDrop", WaterSounds.Plop),
        new("BrushIntoBowlFaceMask", WaterSounds.StirLoop, Loop: true),
        new("LipstickCap", ToolSounds.Cork),
        new("MascaraBottomPart", SkinSounds.SmallPop),
        new("RemoveFaceMask", SkinSounds.PeelLoop, Loop: true),
        new("foamdrops", ToolSounds.Puff),
        new("WaxApply", ToolSounds.TubeSqueeze),

        new("EyeMucusRemovingWithBud", SkinSounds.CreamLoop, Loop: true),
        new("EyeMucusRemove", SkinSounds.SqueezeLoop, Loop: true),
        new("LashMucusRemove", SkinSounds.CreamLoop, Loop: true),
        new("EyeDropSound", WaterSounds.Drip),
        new("LensCap", ToolSounds.Cork),
        new("LensPlace", WaterSounds.Plop),
        new("EyePatchPlace", SkinSounds.Dab),
        new("EyePatchRemove", SkinSounds.Peel),

        new("WormSound", SkinSounds.Stretch),
        new("WormOnTraySound", ToolSounds.TrayClink),
        new("pimpleHitSound", SkinSounds.Prick),
        new("pimpleSqueezeSound", SkinSounds.SqueezeLoop, Loop: true),
        new("InjectionSucking", ToolSounds.SuctionLoop, Loop: true),
        new("InjectionApply", ToolSounds.Syringe),

        new("ClickRemedyTools", ToolSounds.GlassClink),
        new("PouringRoseWater", WaterSounds.PourLoop, Loop: true),
        new("PouringHoney", SkinSounds.CreamLoop, Loop: true),
        new("PouringAloeVera", SkinSounds.SqueezeLoop, Loop: true),
        new("Mixing", WaterSounds.StirLoop),
    ];
}
