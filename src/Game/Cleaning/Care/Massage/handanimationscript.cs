namespace CalmClinic.Game.Cleaning.Care.Massage;

/// <summary>Passes the massage clips' events on to the passes' counters, which they raise as far as two.</summary>
public sealed class handanimationscript(HandMassgeDetector handmassageDetector) : Component
{
    public void inc_x() => Raise(ref handmassageDetector.x, "inc_x called");

    public void inc_y() => Raise(ref handmassageDetector.y, "inc_y called");

    public void inc_z() => Raise(ref handmassageDetector.z, "inc_z called");

    private static void Raise(ref int counter, string message)
    {
        counter += counter < 2 ? 1 : 0;
        Log.Info(message);
    }
}
