namespace CalmClinic.Workbench;

/// <summary>Notes when each chapter of a run began and when the pointer was held, to choose the moments worth a picture.</summary>
internal sealed class Diary : Onlooker
{
    private readonly List<(string Label, long Start, List<long> Held)> chapters = [];

    public long Steps { get; private set; }

    public override void Chapter(string label) => chapters.Add((label, Steps + 1, []));

    public override void Step(World world)
    {
        world.Step();
        Steps++;
        if (Pointer.Touches.Count > 0 && chapters.Count > 0)
        {
            chapters[^1].Held.Add(Steps);
        }
    }

    /// <summary>Each chapter's start (just before its first press), middle and end, by step.</summary>
    public List<(long Step, string Caption)> Moments()
    {
        var moments = new List<(long, string)>();
        for (var i = 0; i < chapters.Count; i++)
        {
            var (label, start, held) = chapters[i];
            var end = i + 1 < chapters.Count ? chapters[i + 1].Start - 1 : Steps;
            if (end >= start)
            {
                moments.Add((held.Count > 0 ? Math.Max(start, held[0] - 1) : start, $"{label}: start"));
                moments.Add((held.Count > 0 ? held[held.Count / 2] : (start + end) / 2, $"{label}: middle"));
                moments.Add((end, $"{label}: end"));
            }
        }

        return moments.Count > 0 ? moments : [(Steps, "end")];
    }
}
