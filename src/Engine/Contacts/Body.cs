namespace CalmClinic.Engine.Contacts;

/// <summary>
/// Makes the colliders at and below its object report contacts; they never meet each other. With gravity or a push it also
/// moves its object.
/// </summary>
public sealed class Body : Component
{
    private const float EarthGravity = 9.81f;

    /// <summary>1 falls as things do on Earth; the default is none.</summary>
    public float Gravity { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Applies a force, along the object's own axes, for one step.</summary>
    public void Push(Vector2 force) => Velocity += force.Rotated(Owner.WorldAngle) * Clock.Step;

    protected override void OnFrame()
    {
        Velocity -= Vector2.UnitY * (Gravity * EarthGravity * Clock.Delta);
        if (Velocity != Vector2.Zero)
        {
            Owner.Position += Velocity * Clock.Delta;
        }
    }
}
