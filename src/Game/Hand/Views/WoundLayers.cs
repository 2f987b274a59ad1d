namespace CalmClinic.Game.Hand.Views;

/// <summary>A wound: the crust and the scab that the knife cuts away, over the raw skin that the cream heals.</summary>
public sealed record WoundLayers(SceneObject Root, SceneObject Inner, Collider Layer1, Collider Layer2)
{
    public Vector2 Centre => Inner.Position;

    /// <summary>Adds the wound whose sprites begin with the prefix, hidden.</summary>
    public static WoundLayers Add(SceneObject hand, string prefix, string tag)
    {
        var root = hand.Add($"Wound {prefix}").Hidden();
        var inner = root.Add(HandArt.Wounds[$"{prefix}-inner"]);
        var scab = root.Add(HandArt.Wounds[$"{prefix}-scab"]).Tagged(tag).WithCircle(0.5f, enabled: false);
        var crust = root.Add(HandArt.Wounds[$"{prefix}-crust"]).Tagged(tag).WithCircle(0.5f);
        return new WoundLayers(root, inner, crust.Collider, scab.Collider);
    }
}
