namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>Clears the skin's sickly tinge as the glow on her cheeks fades in.</summary>
public sealed class Complexion(Visual glow, Visual[] skin) : Component
{
    private static readonly Colour Sickly = "#DCE8DA";

    protected override void OnFrame()
    {
        foreach (var part in skin)
        {
            part.Tint = Colour.Mix(Sickly, Colour.White, glow.Alpha);
        }
    }
}
