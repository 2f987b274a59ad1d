/*
 * Keeps the created components and the elements awaiting removal. Components enrol as they are
 * created, and destroyed ones stay listed until RemoveDestroyed runs their removal and then sweeps
 * the rosters.
 */
namespace CalmClinic.Engine.Scenes;

/// <summary>Gives components their first-frame and per-frame calls in creation order, and clears away what was destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly Roster<Component> components = [];
    private readonly List<Element> discarded = [];

    public void Enrol(Component component) => components.Add(component);

    public void Discard(Element element) => discarded.Add(element);

    public void RunFirstFrames()
    {
        // By index, with the count read anew each turn, because a first-frame callback may create
        // and enrol more components.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Ready();
        }
    }

    public void RunFrames()
    {
        for (var i = 0; i < components.Count; i++)
        {
            // Ready makes any first-frame call still owed, then reports whether the component is
            // still running after it.
            if (components[i].Ready())
            {
                components[i].Frame();
            }
        }
    }

    public void RemoveDestroyed()
    {
        if (discarded.Count == 0)
        {
            return;
        }

        // By index: a "destroyed" callback may destroy more.
        for (var i = 0; i < discarded.Count; i++)
        {
            (discarded[i] as Component)?.Remove();
            (discarded[i] as SceneObject)?.Remove();
        }

        // Cleared only after the loop, so that elements added during it are removed too.
        discarded.Clear();
        components.DropDestroyed();
        World.Current.Playbacks.DropDestroyed();
        World.Current.Contacts.DropDestroyed();
        World.Current.Ui.Widgets.DropDestroyed();
    }
}
