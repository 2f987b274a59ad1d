namespace CalmClinic.Game.Tests;

/// <summary>
/// Plays every route and holds the drawing of the first steps after each change that a shortcut of the renderer depends on, and
/// of a sample in between, against a plain drawing. The routes are spread over classes that go side by side.
/// </summary>
public static class DrawingTests
{
    private const int Shards = 6;

    // The shortcuts work alike at any size, and a step drawn at half the size in each direction costs a quarter. The tours play
    // every level again in one sitting: what they add is the way from scene to scene, so they are held against the plain drawing
    // after each new scene and camera move, and at a sample in between.
    private const int LevelScale = 2, TourScale = 3;
    private const int SampleEvery = 20, TourSampleEvery = 60;

    public static TheoryData<string> Names(int shard) =>
        [.. Levels.Where((_, index) => index % Shards == shard)];

    private static IEnumerable<string> Levels =>
        RouteTable.All.Select(route => route.Name).Where(name => !name.StartsWith("tour/", StringComparison.Ordinal));

    private static void Watch(string name, bool tour = false)
    {
        var folder = Path.Combine(Path.GetTempPath(), "calm-clinic-drawing");
        var scale = tour ? TourScale : LevelScale;
        using var watch = new ShortcutWatch(name, folder, width: Screen.Width / scale, height: Screen.Height / scale, onlyScenesAndCamera: tour)
        {
            SampleEvery = tour ? TourSampleEvery : SampleEvery,
        };
        RouteTable.All.Single(route => route.Name == name).Run(seed: 1, onlooker: watch);
        Assert.True(watch.Compared > 0, $"{name} was never held against the plain drawing");
    }

    public sealed class First
    {
        [Theory]
        [MemberData(nameof(Names), 0, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Second
    {
        [Theory]
        [MemberData(nameof(Names), 1, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Third
    {
        [Theory]
        [MemberData(nameof(Names), 2, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Fourth
    {
        [Theory]
        [MemberData(nameof(Names), 3, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Fifth
    {
        [Theory]
        [MemberData(nameof(Names), 4, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Sixth
    {
        [Theory]
        [MemberData(nameof(Names), 5, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class WholeSitting
    {
        [Fact]
        public void DrawsAsPlainly() => Watch("tour/all", tour: true);
    }

    public sealed class LeavingEveryScene
    {
        [Fact]
        public void DrawsAsPlainly() => Watch("tour/leave", tour: true);
    }
}
