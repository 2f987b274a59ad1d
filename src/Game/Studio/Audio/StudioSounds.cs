using CalmClinic.Engine.Audio.Synthesis;
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Studio.Audio;

/// <summary>The names and records of the studio's sound player.</summary>
public static class StudioSounds
{
    public const string Click = "Click";
    public const string Effect1 = "Effect1";
    public const string Effect2 = "Effect2";
    public const string ItemComming = "ItemComming";
    public const string LipStick = "LipStick";
    public const string Soap = "Soap";
    public const string Shower = "Shower";
    public const string Towel = "Towel";
    public const string Trimmer = "Trimmer";
    public const string Pimple = "Pimple";
    public const string Placing = "Placing";
    public const string StickerRemove = "StickerRemove";
    public const string SelectionNext = "SelectionNext";
    public const string SelectionBack = "SelectionBack";
    public const string NailCutter = "NailCutter";
    public const string HandScale = "HandScale";
    public const string GridBtn = "GridBtn";
    public const string KeyTap = "KeyTap";

    /// <summary>
    /// A far-off fountain with a drip now and then. It carries no tune, so it lies under any, and it is long enough that its
    /// turn is not heard.
    /// </summary>
    public static SoundClip Ambience { get; } = Recipe.Loop(32, seconds => Fountain(seconds).Plus(Drips(seconds - 0.5f), 0.5f), -12);

    public static IReadOnlyList<SoundNew> Records { get; } =
    [
        new("Ambience", Ambience, loop: true, playOnWake: true),
        new(Click, UiSounds.Click),
        new(Effect1, RewardSounds.Sparkle),
        new(Effect2, RewardSounds.Shine),
        new(ItemComming, UiSounds.Whoosh, 0.7f),
        new(LipStick, ToolSounds.SoftBrushLoop, loop: true),
        new(Soap, WaterSounds.SoapLoop, loop: true),
        new(Shower, WaterSounds.ShowerLoop, loop: true),
        new(Towel, SkinSounds.TissueLoop, loop: true),
        new(Trimmer, ToolSounds.TrimmerLoop, loop: true),
        new(Pimple, SkinSounds.Pop),
        new(Placing, SkinSounds.Dab),
        new(StickerRemove, SkinSounds.Rip),

        // The carousel plays these once for each of its four icons.
        new(SelectionNext, UiSounds.CardFlip, 0.3f),
        new(SelectionBack, UiSounds.WhooshOut, 0.3f),
        new(NailCutter, ToolSounds.NailClip),
        new(HandScale, UiSounds.Whoosh),
        new(GridBtn, UiSounds.Select),
        new(KeyTap, UiSounds.Tick, 0.25f),
    ];

    private static Signal Fountain(float seconds) => Synth.Noise(seconds, 7).Band(260, 1100).Flutter(0.25f, 0.6f);

    private static Signal Drips(float seconds) =>
        Synth.Scatter(seconds, 11, chance => Instruments.Bubble(chance.Between(900, 1500), 0.06f).LowPass(2400), seed: 3);
}
