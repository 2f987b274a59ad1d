/*
 * Starts the game and runs it until the window closes, returning 1 if there is no display. The
 * world is attached before it starts, and disposed before the window.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using CalmClinic.Desktop;
using CalmClinic.Game;

var log = new ConsoleLog();
try
{
    using var window = new GameWindow(log);
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
    {
        // Cancelling the default termination lets Run return, so that the using declarations still
        // dispose everything.
        signal.Cancel = true;
        window.Close();
    });
    var platform = new DesktopPlatform(window, log);
    using var world = new World(SceneTable.Catalog, platform.Services, Random.Shared.Next());
    window.Attach(world);
    world.Start();
    window.Draw();
    log.Write(LogLevel.Info, $"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
    _ = Rehearsal.Start();
    window.Run(world);
    return 0;
}
catch (NoDisplayException fault)
{
    log.Write(LogLevel.Error, fault.Message);
    return 1;
}
