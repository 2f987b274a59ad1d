namespace CalmClinic.Game.Tests;

/// <summary>
/// Plays every route and holds the drawing of the first steps after each change that a shortcut of the renderer depends on, and
/// of a sample in between, against a plain drawing. The routes are spread over classes that go side by side, about one to a
/// core; neighbours in the table are alike in cost (the care chain's three are the longest) and land in different classes.
/// </summary>
public static class DrawingTests
{
    private const int Shards = 12;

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

    public sealed class Seventh
    {
        [Theory]
        [MemberData(nameof(Names), 6, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Eighth
    {
        [Theory]
        [MemberData(nameof(Names), 7, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Ninth
    {
        [Theory]
        [MemberData(nameof(Names), 8, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Tenth
    {
        [Theory]
        [MemberData(nameof(Names), 9, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Eleventh
    {
        [Theory]
        [MemberData(nameof(Names), 10, MemberType = typeof(DrawingTests))]
        public void DrawsAsPlainly(string name) => Watch(name);
    }

    public sealed class Twelfth
    {
        [Theory]
        [MemberData(nameof(Names), 11, MemberType = typeof(DrawingTests))]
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
