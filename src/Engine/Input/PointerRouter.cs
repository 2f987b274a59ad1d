/*
 * Each step settles hovering first, then acts on the press, hold or release that Pointer reports.
 * A press picks the holders from one object, and they keep receiving drags wherever the pointer
 * goes, until the release empties the list.
 */
namespace CalmClinic.Engine.Input;

/// <summary>Hands presses, drags, releases and hovering to the components under the pointer.</summary>
internal sealed class PointerRouter
{
    private readonly List<Component> holders = [];
    private SceneObject? hovered;

    public static bool Handles<T>(Collider collider)
    {
        for (var i = 0; i < collider.Owner.Components.Count; i++)
        {
            if (collider.Owner.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    public void Step()
    {
        Hover();
        // Held is also true in the step of a press, so testing Pressed first delays OnDrag until
        // the next step.
        if (Pointer.Pressed)
        {
            // Emptied even when the press hits nothing, so earlier holders cannot receive its
            // drags.
            holders.Clear();
            if (!Pointer.OverUi && Overlaps.PressableAt(Pointer.World) is { } collider)
            {
                holders.AddRange(collider.Owner.Components.Where(component => component is ITakesPress && component.IsRunning));
            }

            Tell<ITakesPress>(holders, static handler => handler.OnPress());
        }
        else if (Pointer.Held)
        {
            Tell<ITakesDrag>(holders, static handler => handler.OnDrag());
        }
        else if (Pointer.Released)
        {
            Tell<ITakesDrag>(holders, static handler => handler.OnRelease());
            holders.Clear();
        }
    }

    private static void Tell<T>(IReadOnlyList<Component> components, Action<T> call)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // Checked just before each call, because an earlier handler may have changed the
            // answer.
            if (components[i] is T handler && components[i].Ready())
            {
                Guard.Run(components[i], handler, call);
            }
        }
    }

    private void Hover()
    {
        var now = Pointer.OverUi ? null : Overlaps.FrontMost(Pointer.World, Overlaps.AllGroups, Handles<ITakesHover>)?.Owner;
        if (now != hovered)
        {
            // Moving from A to B tells A false, then B true; moving between colliders of one
            // object tells nobody.
            Tell<ITakesHover>(hovered?.Components ?? [], static handler => handler.OnHover(false));
            Tell<ITakesHover>(now?.Components ?? [], static handler => handler.OnHover(true));
            hovered = now;
        }
    }
}
