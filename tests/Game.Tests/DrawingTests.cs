namespace CalmClinic.Game.Tests;

/// <summary>
/// Plays every route drawing each step as the window would, and holds the first steps after each change that a shortcut of the
/// renderer depends on, and a sample in between, against a plain drawing. The routes are spread over classes that go side by side.
/// </summary>
public static class DrawingTests
{
    private const int Shards = 6;

    // Half the screen's size in each direction: the shortcuts work alike at any size, and a step costs a quarter.
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2;
    private const int SampleEvery = 20;

    public static TheoryData<string> Names(int shard) =>
        [.. RouteTable.All.Select(route => route.Name).Where((_, index) => index % Shards == shard)];

    private static void Watch(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "calm-clinic-drawing");
        using var watch = new ShortcutWatch(name, folder, width: Width, height: Height) { SampleEvery = SampleEvery };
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
}
