/*
 * Holds the settings of a play run, with defaults for what the command line leaves out, and reads
 * them from its words. The three settings that refine the plain comparison have an effect only
 * when Plain names a folder.
 */
namespace CalmClinic.Workbench;

/// <summary>What follows the prefix in the "play" verb.</summary>
internal sealed record PlayOptions(
    int Seed = 1,
    int Seeds = 1,
    bool Rough = false,
    string? Sheets = null,
    string? Frames = null,
    string? Sound = null,
    string? Plain = null,
    int PlainEvery = 1,
    bool FreshRasters = false,
    int PlainScale = 1,
    bool Sparse = false)
{
    /// <summary>
    /// Each arm takes one option off the front and applies it on top of what the rest gives, so the
    /// leftmost of two equal options wins: --seed 3 --seed 5 yields 3. A missing value or an unfit
    /// number fails its arm and falls through to the exception.
    /// </summary>
    public static PlayOptions Parse(string[] words) => words switch
    {
        [] => new(),
        ["--rough", .. var rest] => Parse(rest) with { Rough = true },
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => Parse(rest) with { Seed = seed },
        ["--seeds", var text, .. var rest] when int.TryParse(text, out var count) && count > 0 => Parse(rest) with { Seeds = count },
        ["--sheets", var folder, .. var rest] => Parse(rest) with { Sheets = folder },
        ["--frames", var folder, .. var rest] => Parse(rest) with { Frames = folder },
        ["--sound", var folder, .. var rest] => Parse(rest) with { Sound = folder },
        ["--plain", var folder, .. var rest] => Parse(rest) with { Plain = folder },
        ["--fresh-rasters", .. var rest] => Parse(rest) with { FreshRasters = true },
        ["--sparse", .. var rest] => Parse(rest) with { Sparse = true },
        ["--plain-scale", var text, .. var rest] when int.TryParse(text, out var scale) && scale > 0 => Parse(rest) with { PlainScale = scale },
        ["--plain-every", var text, .. var rest] when int.TryParse(text, out var every) && every > 0 => Parse(rest) with { PlainEvery = every },
        _ => throw new UsageException($"Cannot read the option {words[0]}."),
    };
}
