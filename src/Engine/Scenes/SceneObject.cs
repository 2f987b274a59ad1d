namespace CalmClinic.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is loose: nothing in it runs until it is added under a shown object, so a template
/// can be wired completely first.
/// </summary>
public sealed partial class SceneObject(string name) : Element
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Null for an object at the top of its scene.</summary>
    public SceneObject? Parent => Holder is { IsRoot: false } ? Holder : null;

    /// <summary>Hidden children count, and so do destroyed ones until the end of the step.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch. It is shown only if its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    public bool IsShown { get; private set; }

    public int SiblingIndex
    {
        get => Holder?.children.IndexOf(this) ?? 0;
        set
        {
            if (Holder?.children.Remove(this) == true)
            {
                Holder.children.Insert(Math.Clamp(value, 0, Holder.children.Count), this);
            }
        }
    }

    /// <summary>The sorting layer of this object and those below it; null takes the parent's.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>The order within the layer; null takes the parent's. Equal orders draw in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>Multiplies the alpha of everything drawn at and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>False leaves this object and those below it out of camera captures.</summary>
    public bool Captured { get; set; } = true;

    internal SceneObject? Holder { get; private set; }
    internal bool IsRoot { get; init; }
    internal int TimesHidden { get; private set; }

    /// <summary>Set on the root of a screen canvas.</summary>
    internal int? ScreenDepth { get; init; }

    /// <summary>Darkens everything at and below this object, as a button does when it cannot be used.</summary>
    internal float Shade { get; set; } = 1;

    internal override SceneObject Host => this;

    private bool ShouldShow => Active && !dying && (IsRoot || Holder is { IsShown: true });

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public SceneObject Child(int index) => children[index];

    public SceneObject Child(Index index) => children[index];

    /// <summary>The first object of that name anywhere below this one, hidden or not.</summary>
    public SceneObject Child(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"{Path} holds no object named {childName}.");

    public SceneObject? FindChild(string childName) =>
        children.Find(child => child.Name == childName) ?? Descendants().FirstOrDefault(child => child.Name == childName);

    /// <summary>Everything below this object, depth first.</summary>
    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var below in child.Descendants())
            {
                yield return below;
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Holder?.IsWithin(ancestor) == true;

    /// <summary>Appends the child with its local pose as it stands, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (IsWithin(child))
        {
            throw new InvalidOperationException($"{child.Path} cannot go inside itself.");
        }

        child.Holder?.children.Remove(child);
        child.Holder = this;
        children.Add(child);
        child.Invalidate();
        if (!child.IsAlive)
        {
            World.Current.Lifecycle.Discard(child);
        }
        else if (!IsAlive)
        {
            child.Destroy();
        }

        child.RefreshShown();
        return child;
    }

    public SceneObject Add(string childName) => Add(new SceneObject(childName));

    /// <summary>Adds the component and returns it; on a shown object it is created and enabled at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Join(this);
        if (!IsAlive)
        {
            component.Destroy();
        }

        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first live component of the type; failing that, one destroyed in this step.</summary>
    public T? Find<T>()
        where T : class
    {
        T? leaving = null;
        foreach (var component in components)
        {
            if (component is T match)
            {
                if (component.IsAlive)
                {
                    return match;
                }

                leaving ??= match;
            }
        }

        return leaving;
    }

    /// <summary>The nearest component of the type on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Holder?.FindAbove<T>();

    /// <summary>The first component of the type on this object or below it, hidden or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }

        return found;
    }

    public IEnumerable<T> AllBelow<T>() => Descendants().Prepend(this).SelectMany(item => item.components).OfType<T>();

    public override void Destroy()
    {
        if (dying)
        {
            return;
        }

        // Hidden first, so that "disabled" callbacks still find their neighbours alive.
        dying = true;
        RefreshShown();
        SettleOwedCalls();
        MarkDestroyed();
        World.Current.Lifecycle.Discard(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void Remove() => Holder?.children.Remove(this);

    /// <summary>An object destroyed in the midst of its own hiding has components that are yet to be told of that.</summary>
    private void SettleOwedCalls()
    {
        foreach (var component in AllBelow<Component>().Where(static component => component.IsRunning).ToArray())
        {
            component.Sync();
        }
    }

    private void MarkDestroyed()
    {
        dying = true;
        IsAlive = false;
        components.ForEach(static component => component.Destroy());
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void RefreshShown()
    {
        if (ShouldShow == IsShown)
        {
            return;
        }

        // The flags settle before any callback runs, since callbacks may change the tree again.
        var affected = new List<Component>();
        SpreadShown(affected);
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Sync());
    }

    private void SpreadShown(List<Component> affected)
    {
        if (ShouldShow == IsShown)
        {
            return;
        }

        IsShown = !IsShown;
        TimesHidden += IsShown ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadShown(affected);
        }
    }
}
