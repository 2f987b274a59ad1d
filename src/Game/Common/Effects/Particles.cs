/*
 * Builds the shared styles once, from one set of pictures, and hands out the same instance at each
 * use; Specks builds a new one per call because its colour varies. A style only describes
 * particles: an Emitter, such as those EffectLayout places, is made from it and does the playing.
 * Burst styles set a count, while the rest set a rate, which Shimmer and Hearts limit with
 * Seconds. A change to a style here reaches every emitter made from it, so use a copy for a single
 * place.
 */
namespace CalmClinic.Game.Common.Effects;

/// <summary>The game's particle styles. Adjust one with <c>with { ... }</c>. Streams run until stopped; the others are one burst.</summary>
public static class Particles
{
    /// <summary>
    /// Has to stay above the styles: static initialisers run in textual order, and a style placed
    /// before this one would look up its picture in a null field.
    /// </summary>
    private static readonly Art Pictures = Art.Load("common/effects");

    /// <summary>Glints round a spot that has just been put right.</summary>
    public static ParticleStyle Sparkles { get; } = new(Pictures["sparkle"])
    {
        Burst = 10,
        Life = (0.5f, 0.9f),
        Speed = (1.2f, 3.4f),
        Drag = 3,
        Size = (0.35f, 0.85f),
        Growth = 0.4f,
        Area = new(0.3f),
    };

    /// <summary>Glints that come and go over a whole face or hand for a moment.</summary>
    public static ParticleStyle Shimmer { get; } = new(Pictures["sparkle"])
    {
        Rate = 30,
        Seconds = 0.9f,
        Life = (0.5f, 0.9f),
        Speed = (0.1f, 0.4f),
        Size = (0.4f, 1.1f),
        Area = new(4.4f, 5),
        Fade = (0.4f, 0.5f),
    };

    /// <summary>
    /// Copies Shimmer, so it has to stand below it, and keeps its picture, life, speed and fade; a
    /// change to those there shows here too. Seconds has to be overridden, or the stream would end
    /// after Shimmer's 0.9 seconds.
    /// </summary>
    public static ParticleStyle TwinkleStream { get; } =
        Shimmer with { Rate = 8, Seconds = float.PositiveInfinity, Area = new(1.5f), Size = (0.3f, 0.7f) };

    /// <summary>The end of a step.</summary>
    public static ParticleStyle Stars { get; } = new(Pictures["star"], Pictures["sparkle"])
    {
        Burst = 22,
        Life = (0.8f, 1.3f),
        Speed = (3, 8),
        Drag = 2.4f,
        Gravity = 2.5f,
        Size = (0.4f, 1),
        Spin = (-160, 160),
    };

    /// <summary>
    /// Emits for a short while and not all at once: 14 a second for 0.8 seconds makes about 11
    /// hearts. The negative gravity lifts them, where the positive values of other styles pull
    /// down.
    /// </summary>
    public static ParticleStyle Hearts { get; } = new(Pictures["heart"])
    {
        Rate = 14,
        Seconds = 0.8f,
        Life = (1, 1.6f),
        Speed = (1, 2.2f),
        Spread = 60,
        Gravity = -0.8f,
        Size = (0.45f, 1),
        Area = new(2.6f, 1),
    };

    /// <summary>A popper, fired along its object's up axis.</summary>
    public static ParticleStyle Confetti { get; } = new(Pictures["confetti"], Pictures["confetti"], Pictures["streamer"])
    {
        Burst = 32,
        Life = (1.8f, 2.8f),
        Speed = (7, 22),
        Spread = 45,
        Drag = 1.9f,
        Gravity = 6,
        Size = (0.6f, 1.1f),
        Spin = (-400, 400),
        Fade = (0.02f, 0.25f),
        Colours = ["#FF7A70", "#22B3A6", "#FFC247", "#A991E6", "#5FB4E6", "#FF9FC4"],
    };

    /// <summary>
    /// Has the strongest gravity of these styles, so that the coins drop again within their life:
    /// one thrown straight up at 8 would turn after 8 / 13, about 0.6 seconds, and the shortest
    /// life is 0.9.
    /// </summary>
    public static ParticleStyle Coins { get; } = new(Pictures["coin"])
    {
        Burst = 14,
        Life = (0.9f, 1.3f),
        Speed = (4, 8),
        Spread = 80,
        Gravity = 13,
        Size = (0.6f, 0.95f),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Uses the same drop picture as ShowerStream, but as one burst with a wide spread of 150
    /// against the shower's 30.
    /// </summary>
    public static ParticleStyle Splash { get; } = new(Pictures["drop"])
    {
        Burst = 12,
        Life = (0.4f, 0.7f),
        Speed = (2, 4.5f),
        Spread = 150,
        Gravity = 11,
        Size = (0.3f, 0.7f),
        Streaks = true,
    };

    /// <summary>Water from a shower head, falling along its object's down axis.</summary>
    public static ParticleStyle ShowerStream { get; } = new(Pictures["drop"])
    {
        Rate = 90,
        Life = (0.28f, 0.42f),
        Speed = (4, 6),
        Direction = -90,
        Spread = 30,
        Gravity = 6,
        Size = (0.22f, 0.45f),
        Area = new(0.55f, 0.05f),
        Streaks = true,
    };

    /// <summary>
    /// Sets no gravity, so the foam stays near where it arises: at most 0.8 a second for one
    /// second.
    /// </summary>
    public static ParticleStyle FoamStream { get; } = new(Pictures["foam"], Pictures["bubble"])
    {
        Rate = 16,
        Life = (0.6f, 1),
        Speed = (0.2f, 0.8f),
        Size = (0.35f, 0.8f),
        Growth = 1.3f,
        Area = new(0.8f, 0.5f),
        Fade = (0.25f, 0.4f),
    };

    /// <summary>
    /// Negative gravity makes the bubbles rise, and the long life keeps up to about 14 in view,
    /// from 8 a second for 1.8 seconds.
    /// </summary>
    public static ParticleStyle BubbleStream { get; } = new(Pictures["bubble"])
    {
        Rate = 8,
        Life = (1, 1.8f),
        Speed = (0.4f, 1.2f),
        Spread = 130,
        Gravity = -0.6f,
        Size = (0.25f, 0.8f),
        Area = new(0.8f, 0.4f),
        Fade = (0.2f, 0.12f),
    };

    /// <summary>A spray can's mist, blown to its object's left.</summary>
    public static ParticleStyle MistStream { get; } = new(Pictures["puff"])
    {
        Rate = 40,
        Life = (0.4f, 0.65f),
        Speed = (3, 5),
        Direction = 180,
        Spread = 28,
        Drag = 2.5f,
        Size = (0.25f, 0.45f),
        Growth = 3.5f,
        Fade = (0.05f, 0.8f),
    };

    /// <summary>A small cloud where something appears or vanishes.</summary>
    public static ParticleStyle Puff { get; } = new(Pictures["puff"])
    {
        Burst = 8,
        Life = (0.4f, 0.7f),
        Speed = (1, 2.4f),
        Drag = 4,
        Size = (0.5f, 0.9f),
        Growth = 1.8f,
        Fade = (0.1f, 0.7f),
    };

    /// <summary>
    /// With -90 as down and 180 as left, as in the shower and the mist, -100 falls with a lean of
    /// ten degrees to the left. The low rate is made up for by the long life: 3 a second for 5 to 7
    /// seconds keeps about 15 to 21 petals in view.
    /// </summary>
    public static ParticleStyle PetalStream { get; } = new(Pictures["petal"])
    {
        Rate = 3,
        Life = (5, 7),
        Speed = (1, 1.8f),
        Direction = -100,
        Spread = 30,
        Size = (0.5f, 0.9f),
        Spin = (-70, 70),
        Area = new(8, 0.2f),
    };

    /// <summary>Crumbs, clippings or droplets of any colour.</summary>
    public static ParticleStyle Specks(Colour colour) => new(Pictures["speck"])
    {
        Burst = 9,
        Life = (0.35f, 0.7f),
        Speed = (1, 3),
        Spread = 200,
        Gravity = 9,
        Size = (0.4f, 1),
        Spin = (-300, 300),
        Colours = [colour],
    };
}
