namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>The hand that the ghost lends. It floats by itself, in front of a cloud that hides the rest of her below the chin.</summary>
public sealed class GhostHand
{
    public GhostHand(SceneObject parent, SceneObject arm)
    {
        Cloud = parent.Add(GhostArt.Hand["cloud"]).With(new StandIn(arm));
        Root = parent.Add(GhostArt.Hand["hand"]);
        Hairs = Root.Add(GhostArt.Hand["hairs"]);
    }

    public SceneObject Cloud { get; }

    public SceneObject Root { get; }

    public SceneObject Hairs { get; }
}
