namespace CalmClinic.Game.Common.Sounds;

/// <summary>The two volumes that the settings switch. Mind the names: "GameSound" carries the music and "GameMusic" the effects.</summary>
public static class MixerGroups
{
    public const string Music = "GameSound";
    public const string Effects = "GameMusic";
}
