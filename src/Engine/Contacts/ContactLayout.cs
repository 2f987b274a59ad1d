/*
 * Wraps SceneObject.With in short calls that return a SceneObject, so that colliders and a body
 * can be chained onto an object.
 */
namespace CalmClinic.Engine.Contacts;

/// <summary>The builder's words for colliders and bodies.</summary>
public static class ContactLayout
{
    extension(SceneObject item)
    {
        public Collider Collider => item.Get<Collider>();

        /// <summary>Adds a box that fits the object's sprite.</summary>
        public SceneObject WithBox(bool enabled = true) => item.With(new HitBox { Enabled = enabled });

        // The size is set before attaching, so HitBox does not fit itself to the sprite and this
        // offset stays.
        public SceneObject WithBox(float width, float height, Vector2 offset = default, bool enabled = true) =>
            item.With(new HitBox { Size = new(width, height), Offset = offset, Enabled = enabled });

        public SceneObject WithCircle(float radius, Vector2 offset = default, bool enabled = true) =>
            item.With(new HitCircle(radius) { Offset = offset, Enabled = enabled });

        public SceneObject WithBody() => item.With(new Body());
    }
}
