namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>Keeps a bottle's liquids level and inside the glass however it is held, and lets them slosh as it moves.</summary>
public sealed class Pool(Cavity cavity, Polygon sheen, Polygon runnel) : Component
{
    private const float Stiffness = 170;
    private const float Damping = 7;
    private const float SloshPerSpeed = 9;
    private const float WidestSlosh = 11;
    private const float Calm = 0.05f;
    private const float SheenDepth = 0.08f;
    private const float Meniscus = 0.11f;
    private const float RunnelDepth = 0.21f;

    private IReadOnlyList<Liquid> liquids = [];
    private (float Slosh, float Rate) swing;
    private (Vector2 Position, float SpeedX) motion;
    private (float Angle, float Total, float Flow) drawn;

    /// <summary>How strongly the top liquid runs over the lower lip, from 0 to 1.</summary>
    public float Flow { get; set; }

    /// <summary>The height of the surface over the base of an upright bottle.</summary>
    public float Surface
    {
        get
        {
            var height = 0f;
            for (var i = 0; i < liquids.Count; i++)
            {
                height += liquids[i].Height;
            }

            return height;
        }
    }

    // The long surface of a bottle on its side would sweep from end to end with the least slosh, so tipping calms it.
    private (float Angle, float Total, float Flow) Pose => (swing.Slosh * Geometry.Heading(Owner.Angle).X - Owner.Angle, Surface, Flow);

    public void Hold(IReadOnlyList<Liquid> contents)
    {
        (liquids, motion) = (contents, (Owner.Position, 0));
        Redraw();
    }

    /// <summary>Sets the surface swinging, by so many degrees a second.</summary>
    public void Stir(float rate) => swing.Rate += rate;

    /// <summary>Brings the liquids into line with the bottle as it is now, if anything has changed.</summary>
    public void Settle()
    {
        if (drawn != Pose)
        {
            Redraw();
        }
    }

    protected override void OnFrame()
    {
        var speedX = (Owner.Position.X - motion.Position.X) / Clock.Step;
        Stir((motion.SpeedX - speedX) * SloshPerSpeed);
        motion = (Owner.Position, speedX);
        Stir(-(swing.Slosh * Stiffness + swing.Rate * Damping) * Clock.Delta);
        swing.Slosh = Math.Clamp(swing.Slosh + swing.Rate * Clock.Delta, -WidestSlosh, WidestSlosh);
        if (MathF.Abs(swing.Slosh) < Calm && MathF.Abs(swing.Rate) < Calm * Damping)
        {
            swing = default;
        }

        Settle();
    }

    private void Redraw()
    {
        drawn = Pose;
        Span<Vector2> room = stackalloc Vector2[Cavity.MostCorners];
        var up = Vector2.UnitY.Rotated(drawn.Angle);
        var brim = cavity.Brim(up) + Meniscus;

        // A tipped bottle has less room below its lip than it may hold. The layers then give way together rather than spill.
        var total = cavity.VolumeBelow(Vector2.UnitY, drawn.Total);
        var squeeze = total > 0 ? MathF.Min(1, cavity.VolumeBelow(up, brim) / total) : 1;
        var top = MathF.Min(cavity.LevelOf(up, total), brim + Flow * RunnelDepth);
        var height = 0f;
        for (var i = 0; i < liquids.Count; i++)
        {
            height += liquids[i].Height;
            var level = i == liquids.Count - 1 ? top : cavity.LevelOf(up, cavity.VolumeBelow(Vector2.UnitY, height) * squeeze);
            liquids[i].Shape(cavity.Below(up, level, room));
        }

        sheen.SetCorners(Cavity.Cut(cavity.Below(up, top, room), -up, SheenDepth - top, stackalloc Vector2[Cavity.MostCorners]));
        ShapeRunnel(side: -MathF.Sign(up.X), room);
    }

    /// <summary>The film that runs along the lower wall to the lip, where the surface itself falls short of it.</summary>
    private void ShapeRunnel(float side, Span<Vector2> room)
    {
        if (Flow <= 0 || liquids.Count == 0)
        {
            runnel.SetCorners();
            return;
        }

        var wall = cavity.Wall;
        for (var i = 0; i < wall.Length; i++)
        {
            var depth = Flow * RunnelDepth * MathF.Min(1, wall[i].Y);
            room[i] = wall[i].WithX(wall[i].X * side);
            room[wall.Length * 2 - 1 - i] = wall[i].WithX((wall[i].X - depth) * side);
        }

        runnel.Tint = liquids[^1].Body.Tint;
        runnel.SetCorners(room[..(wall.Length * 2)]);
    }
}
