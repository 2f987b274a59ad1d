/*
 * Turns one area's artwork and sounds into files that a person can look at and listen to. Run
 * checks the area's folder, sends the sprites of its SVG files through Picture into contact
 * sheets, then writes the clips that Sounds finds by reflection. Sounds matches the area, ignoring
 * case, against the third part of a type's namespace, so the name has to occur there for a clip to
 * be found.
 */
using System.Reflection;
using CalmClinic.Game;
using SkiaSharp;

namespace CalmClinic.Workbench;

/// <summary>Writes an area's sprites as contact sheets and its sounds as WAV files.</summary>
internal static class ArtVerb
{
    private const int CellPixels = 232;

    public static bool Run(string area, string folder)
    {
        var source = Path.Combine(Art.Folder, area);
        if (!Directory.Exists(source))
        {
            throw new UsageException($"The areas are: {string.Join(", ", Directory.GetDirectories(Art.Folder).Select(Path.GetFileName))}.");
        }

        Directory.CreateDirectory(folder);
        var sheet = new ContactSheet(new(CellPixels, CellPixels), Columns: 8, Rows: 5);
        foreach (var name in Directory.GetFiles(source, "*.svg").Select(Path.GetFileNameWithoutExtension).Order())
        {
            // The query is lazy: Picture runs only as Write gathers a page of 8 x 5 = 40 cells.
            var cells = Art.Load($"{area}/{name}").All("").Select(sprite => (sprite.Name, Picture(sprite)));
            sheet.Write(Path.Combine(folder, $"{area}-{name}"), cells).ForEach(Console.WriteLine);
        }

        foreach (var clip in Sounds(area))
        {
            // Characters that a file name cannot hold become hyphens, so a clip named a/b goes to
            // a-b.wav.
            WaveFile.Write(Path.Combine(folder, $"{string.Join('-', clip.Name.Split(Path.GetInvalidFileNameChars()))}.wav"), clip.Samples);
            Console.WriteLine($"{clip.Name}: {clip.Seconds:0.00} s, peak {clip.Samples.Max(MathF.Abs):0.00}");
        }

        return true;
    }

    private static SKImage Picture(Sprite sprite)
    {
        var area = sprite.Bounds.Grown(0.15f);
        // The longer side fills the cell: an area of 2 by 1 units gets 232 / 2 = 116 pixels a
        // unit, and so a picture of 232 by 116.
        return SKImage.FromEncodedData(sprite.ToTexture(CellPixels / MathF.Max(area.Width, area.Height), area).ToPng());
    }

    /// <summary>The clips in the static members of the area's types. Only this tool reflects; the game never does.</summary>
    private static IEnumerable<SoundClip> Sounds(string area) => typeof(SceneTable).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && type.Namespace?.Split('.') is [_, _, var home, ..]
            && home.Contains(area, StringComparison.OrdinalIgnoreCase))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<SoundClip>)))
        .SelectMany(field => field.GetValue(null) as IEnumerable<SoundClip> ?? [(SoundClip)field.GetValue(null)!])
        .Distinct();
}
