/*
 * Extension members that set an object up in a chain. Most hand a small change to Also, which runs
 * it at once and returns the same object, so the calls take effect in the order written and a
 * later one overrides an earlier one on the same property.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>The builder's words for an object. Each returns the object, so that laying one out is a single statement.</summary>
public static class Layout
{
    extension(SceneObject item)
    {
        public SceneObject At(float x, float y) => item.At(new Vector2(x, y));

        public SceneObject At(Vector2 localPosition) => item.Also(_ => item.LocalPosition = localPosition);

        public SceneObject Scaled(float scale) => item.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y) => item.Also(_ => item.Scale = new(x, y));

        public SceneObject Turned(float degrees) => item.Also(_ => item.Angle = degrees);

        // Sets the yaw rather than adding to it, so a second call does not turn the object back.
        public SceneObject Mirrored() => item.Also(_ => item.Yaw = 180);

        public SceneObject Named(string name) => item.Also(_ => item.Name = name);

        public SceneObject Tagged(string tag) => item.Also(_ => item.Tag = tag);

        // Hidden(false) makes the object active again.
        public SceneObject Hidden(bool hidden = true) => item.Also(_ => item.Active = !hidden);

        public SceneObject On(SortingLayer layer, int order = 0) => item.Also(_ => (item.Layer, item.Order) = (layer, order));

        public SceneObject Ordered(int order) => item.Also(_ => item.Order = order);

        public SceneObject Uncaptured() => item.Also(_ => item.Captured = false);

        // Goes through the attached component's Owner to get back to the object.
        public SceneObject With(Component component) => item.Attach(component).Owner;

        public SceneObject Also(Action<SceneObject> more)
        {
            more(item);
            return item;
        }
    }

    /// <summary>Null in place of a destroyed object or component.</summary>
    public static T? IfAlive<T>(this T? element)
        where T : Element => element is { IsAlive: true } ? element : null;
}
