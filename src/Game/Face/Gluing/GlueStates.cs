namespace CalmClinic.Game.Face.Gluing;

/// <summary>The clips that a spot and the tube play together.</summary>
public sealed record GlueStates(string Spot, string Tube)
{
    /// <summary>Pairs whose two clips end in the same number.</summary>
    public static IReadOnlyList<GlueStates> Numbered(string tubePrefix, params int[] numbers) =>
        [.. numbers.Select(number => new GlueStates($"Face_Glue_Animation_{number}", $"{tubePrefix}{number}"))];
}
