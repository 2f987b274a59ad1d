namespace CalmClinic.Engine.Contacts;

/// <summary>A round collider. Under an uneven scale it follows the longer axis.</summary>
public sealed class HitCircle(float radius = 0.5f) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Shape Shape => new(Centre, default, default, Radius * Owner.Matrix.Stretch);
}
