namespace CalmClinic.Game.Face.Tools;

/// <summary>Makes the spot that is to be treated next throb, by scaling its parent. One spot throbs at a time.</summary>
public sealed class Pulse
{
    private const float Swell = 0.1f;
    private const float Seconds = 0.5f;

    private SceneObject? holder;
    private Vector2 variableLocalScale;

    public void Start(SceneObject spot)
    {
        holder = spot.Parent!;
        variableLocalScale = holder.Scale;
        holder.ScaleTo(variableLocalScale + new Vector2(Swell), Seconds).Yoyo();
    }

    public void Stop()
    {
        holder?.KillTweens();
        holder?.Scale = variableLocalScale;
        holder = null;
    }
}
