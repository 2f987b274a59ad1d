namespace CalmClinic.Game.Shell.Captures;

/// <summary>A developer's aid that lasts across scenes: the space key saves a numbered screenshot in the data folder.</summary>
public sealed class ScreenShoot : Component
{
    private const string CounterKey = "A";

    public int A { get; private set; }

    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Space))
        {
            A = Store.GetInt(CounterKey) + 1;
            Store.SetInt(CounterKey, A);
            SafeFile.Write(Path.Combine(Platform.Application.DataFolder, $"{A}B.png"), ScreenShotManager.ReadScreen().ToPng());
        }
    }
}
