/*
 * Collects measurements and works out percentiles from a sorted copy, which leaves the order of
 * taking intact for Tenth.
 */
namespace CalmClinic.Workbench;

/// <summary>Measurements in the order in which they were taken. Formats as median/p95/worst.</summary>
internal sealed class Samples(IEnumerable<float>? taken = null) : IFormattable
{
    private readonly List<float> values = [.. taken ?? []];

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);
    public double Worst => Percentile(1);

    public void Add(double value) => values.Add((float)value);

    /// <summary>
    /// Of 25 values, Tenth(9) skips 22 and takes 2. Fewer than ten values give an empty result.
    /// </summary>
    public Samples Tenth(int index) => new(values.Skip(values.Count * index / 10).Take(values.Count / 10));

    public string ToString(string? format, IFormatProvider? formatProvider) =>
        string.Join('/', new[] { Median, P95, Worst }.Select(value => value.ToString(format, formatProvider)));

    /// <summary>
    /// The index is cut down, not rounded: for 20 values, p95 is at 19 x 0.95 = 18.05, so 18, the
    /// second largest. Without values the result is 0.
    /// </summary>
    private double Percentile(double share) => values.Order().ElementAtOrDefault((int)((values.Count - 1) * share));
}
