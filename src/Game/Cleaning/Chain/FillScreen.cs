namespace CalmClinic.Game.Cleaning.Chain;

/// <summary>Stretches its sprite, once, over the main camera's whole view.</summary>
public sealed class FillScreen : Component
{
    protected override void OnCreated()
    {
        if (Owner.Sprite is not { } sprite)
        {
            Log.Error("Sprite is null.");
            return;
        }

        Owner.Scale = Camera.Main.View.Size / sprite.Bounds.Size;
        Owner.LocalPosition = Vector2.Zero;
    }
}
