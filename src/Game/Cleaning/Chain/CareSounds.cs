/*
 * Binds the chain's own sound names to clips from the shared sound sets and plays or stops them by
 * name. CareLayout.AddCareServices hands the table to a scene's audio manager; after that, callers
 * pass one of the names here, and the call goes to whichever audio manager is live at that moment.
 * No playing state is kept here.
 */
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>The chain's named sounds, which its scenes add to the game's sound player.</summary>
public static class CareSounds
{
    public const string Click = "ButtonClick";
    public const string Completion = "soundforActivityCompletion";
    public const string LiquidPouring = "LiquidPouring";
    public const string EyeDrop = "EyeDrop";
    public const string EyeClean = "EyeClean";
    public const string PimplePopped = "pimplepoped";
    public const string FaceClean = "FaceClean";
    public const string Massage = "HandMassageonface";
    public const string PouringForMix = "Pouringformix";
    public const string NeedlePin = "Syring Neddle Pin";
    public const string SyringeGlug = "Syring Grug";
    public const string Mixing = "mixing";
    public const string Sponge = "CareSponge";
    public const string Shower = "CareShower";
    public const string Toothbrush = "CareToothbrush";
    public const string SoftBrush = "CareSoftBrush";

    /// <summary>
    /// Built once, on first use of the class, and shared by the scenes. A new name needs an entry
    /// here as well as its constant, since this is what ties it to a clip. Entries with loop: true
    /// are meant to run on until Stop is called with the same name.
    /// </summary>
    public static IReadOnlyList<Sound> Records { get; } =
    [
        new(Click, UiSounds.Click),
        new(Completion, RewardSounds.StepDone),
        new(LiquidPouring, ToolSounds.TubeSqueeze),
        new(EyeDrop, WaterSounds.Drip),
        new(EyeClean, SkinSounds.Dab),
        new(PimplePopped, SkinSounds.WetPop),
        new(FaceClean, SkinSounds.Wipe),
        new(Massage, SkinSounds.RubLoop),
        new(PouringForMix, WaterSounds.Pour),
        new(NeedlePin, SkinSounds.Prick),
        new(SyringeGlug, ToolSounds.Syringe),
        new(Mixing, SkinSounds.CreamLoop, loop: true),
        new(Sponge, WaterSounds.FoamLoop, loop: true),
        new(Shower, WaterSounds.ShowerLoop, loop: true),
        new(Toothbrush, ToolSounds.BrushLoop, loop: true),
        new(SoftBrush, ToolSounds.SoftBrushLoop, loop: true),
    ];

    /// <summary>Plays the sound, if there is a name and a player.</summary>
    public static void Play(string? name)
    {
        // HeldEffects passes its optional sound straight in, so a tool without one arrives here as
        // null.
        if (name is not null)
        {
            // With no live audio manager the call is skipped, so a scene can run without sound.
            Live<AudioManager>.Current?.Play(name);
        }
    }

    /// <summary>For a sound that is asked for in every step, and would otherwise never get past its start.</summary>
    public static void PlayIfSilent(string name) => Live<AudioManager>.Current?.PlayIfSilent(name);

    public static void Stop(string? name)
    {
        if (name is not null)
        {
            Live<AudioManager>.Current?.Stop(name);
        }
    }
}
