namespace CalmClinic.Game.Shell.Decoration;

/// <summary>Shows on a variant's card whether it is owned, and whether it is the one in the room.</summary>
public sealed class VariantCard(DecorationUpgradeDetails variant, Label caption, SceneObject ring) : Component
{
    protected override void OnFrame()
    {
        ring.Active = variant.IsShown;
        caption.Text = variant.IsShown ? "In use" : variant.isBought ? "Use" : "";
    }
}
