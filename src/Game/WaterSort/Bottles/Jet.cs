namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>The stream from a tipped bottle's lip, with the spray and the bubbles where it lands.</summary>
public sealed class Jet(SceneObject line, SceneObject spout, Emitter spray, Emitter bubbles)
{
    private const float BubbleDepth = 0.45f;
    private const float Waver = 0.1f;
    private const float WaversPerSecond = 22;

    private readonly SceneObject _liquidLine = line;

    /// <summary>Hangs the stream straight down from the lip to the floor of the bottle below, behind that bottle's liquid.</summary>
    public void Start(SceneObject lip, SceneObject target, Colour colour)
    {
        _liquidLine.Position = spout.Position = lip.Position;
        _liquidLine.WorldAngle = spout.WorldAngle = 0;
        spout.View.FlipX = lip.LocalPosition.X < 0;
        _liquidLine.Scale = new(0, lip.Position.Y - target.Position.Y);
        _liquidLine.Visual.Tint = spout.Visual.Tint = spray.Tint = colour;
        _liquidLine.Active = spout.Active = true;
        spray.Owner.WorldAngle = bubbles.Owner.WorldAngle = 0;
        spray.Play();
    }

    /// <summary>Swells or thins the stream, and follows the surface that it falls on.</summary>
    public void Run(float flow, Vector2 landing, float depth)
    {
        _liquidLine.Scale = _liquidLine.Scale.WithX(flow * (1 + Waver * float.SinPi(Clock.Now * WaversPerSecond)));
        spout.Scale = new(flow);
        spray.Owner.Position = landing;
        bubbles.Owner.Position = landing - Vector2.UnitY * BubbleDepth;
        if (depth > BubbleDepth * 1.5f)
        {
            bubbles.Play();
        }
    }

    public void Stop()
    {
        _liquidLine.Active = spout.Active = false;
        spray.Stop();
        bubbles.Stop();
    }
}
