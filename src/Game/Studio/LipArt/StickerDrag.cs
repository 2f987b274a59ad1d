namespace CalmClinic.Game.Studio.LipArt;

/// <summary>Lets a sticker be dragged about, within wide limits.</summary>
public sealed class StickerDrag : Component, ITakesDrag
{
    private static readonly Box Limits = new(-42.5f, -14.5f, 50, 22.3f);

    private Vector2 offset;

    public void OnPress() => offset = Owner.Position - Pointer.World;

    public void OnDrag() => Owner.Position = Limits.Clamp(Pointer.World + offset);

    public void OnRelease()
    {
    }
}
