/*
 * Runs a particle effect in world space. Play sets the burst as particles owed; OnFrame adds to
 * that at the style's rate, makes them through Spawn, then moves, ages and removes particles, and
 * Draw only reads the result. Position, velocity and scale come from the owner once, at birth, so
 * moving it later leaves particles in flight alone. Style is read live, so swapping it also
 * changes their drag, gravity and fading.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace CalmClinic.Engine.Rendering;

/// <summary>Emits particles, which then fly free of it. It has its own random numbers, so effects never change the game's course.</summary>
public sealed class Emitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> particles = [];
    private Random? random;
    private float playedFor;
    /// <summary>
    /// Particles due but not yet made. The fraction left carries over: at a rate of 30 and frames
    /// of 1/60 s, one appears every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Destroys the object when the last particle of a play has gone.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public override Box LocalBounds => Box.Around(Vector2.Zero, Style.Area);

    /// <summary>
    /// Particles may be far outside LocalBounds, so a huge box stands in while there are any.
    /// </summary>
    internal override Box InkBounds => particles.Count == 0 ? Box.Empty : Box.Around(Vector2.Zero, new(1e4f));

    /// <summary>Starts a play, unless it is emitting already.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, playedFor, owed) = (true, 0, Style.Burst);
        }
    }

    /// <summary>Makes no more particles; those in flight live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop(clear: true);

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = Clock.Delta;
        if (IsEmitting)
        {
            for (owed += Style.Rate * delta; owed >= 1; owed--)
            {
                particles.Add(Spawn());
            }

            playedFor += delta;
            // At a rate of 0 the play ends after this one frame, its burst already made above.
            IsEmitting = Style.Rate > 0 && playedFor < Style.Seconds;
        }

        // The span refers to the list's own storage, so the structs change in place; the list must
        // not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // The floor of 0 stops a long frame from reversing the flight: drag 4 over 0.5 s would
            // otherwise give a factor of -1.
            particle.Velocity =
                particle.Velocity * MathF.Max(0, 1 - Style.Drag * delta) - Vector2.UnitY * (Style.Gravity * particle.Unit * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle = Style.Streaks ? particle.Velocity.Degrees - 90 : particle.Angle + particle.Spin * delta;
            particle.Age += delta / particle.Life;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (DestroysWhenDone && !IsPlaying)
        {
            Owner.Destroy();
        }
    }

    internal override void Draw(DrawPass pass, SKCanvas canvas)
    {
        foreach (var particle in particles)
        {
            var swell = Ease.OutQuad.Apply(particle.Age / MathF.Max(Style.Fade.In, 1e-4f));
            // With a fade-out of 0.4, alpha stays 1 until age 0.6 and is 0.5 at age 0.8.
            var alpha = MathF.Min(1, (1 - particle.Age) / MathF.Max(Style.Fade.Out, 1e-4f));
            var matrix = Matrix3x2.CreateScale(particle.Size * particle.Unit * swell * float.Lerp(1, Style.Growth, particle.Age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * Matrix3x2.CreateTranslation(particle.Position);
            pass.DrawSprite(particle.Sprite, matrix * pass.ViewToDevice, pass.Colour * particle.Colour * new Colour(1, 1, 1, alpha));
        }
    }

    private float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random!.NextSingle());

    private Particle Spawn()
    {
        // Seeded once, at the first particle. The initialisers below draw from it in order, so
        // reordering them changes the sequence.
        random ??= new Random((int)World.Current.Steps * 31 + Owner.SiblingIndex);
        var heading = Geometry.Heading(Style.Direction + Draw((-Style.Spread / 2, Style.Spread / 2)));
        return new Particle
        {
            Sprite = Style.Sprites[random.Next(Style.Sprites.Count)],
            Colour = Style.Colours[random.Next(Style.Colours.Count)],
            Position = Owner.ToWorld(LocalBounds.At(new(random.NextSingle(), random.NextSingle()))),
            Velocity = Vector2.TransformNormal(heading * Draw(Style.Speed), Owner.Matrix),
            Unit = Owner.Matrix.Stretch,
            Life = Draw(Style.Life),
            Size = Draw(Style.Size),
            Spin = Draw(Style.Spin),
            Angle = Style.Spin == default ? 0 : Draw((0, 360)),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Unit;
        public float Life;
        public float Age;
        public float Size;
        public float Spin;
        public float Angle;
    }
}
