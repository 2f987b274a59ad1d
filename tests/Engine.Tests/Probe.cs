/*
 * Records component callbacks in a journal that the tests share, so that the order of calls across
 * several objects can be compared as one text.
 */
namespace CalmClinic.Engine.Tests;

/// <summary>Writes the callbacks named in <paramref name="hears"/> into a journal, and can react to them.</summary>
public sealed class Probe(string name, string hears, List<string> journal) : Component, ITakesDrag
{
    /// <summary>
    /// Runs after the entry is written, and only for callbacks that are listened for. The collider
    /// is null except for contacts.
    /// </summary>
    public Action<string, Collider?>? Reacts { get; set; }

    public void OnPress() => Hear("press");

    public void OnDrag() => Hear("drag");

    public void OnRelease() => Hear("release");

    protected override void OnCreated() => Hear("created");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnFrame() => Hear("frame");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    protected override void OnContactBegan(Collider other) => Hear("began", other);

    protected override void OnContactStay(Collider other) => Hear("stay", other);

    protected override void OnContactEnded(Collider other) => Hear("ended", other);

    private void Hear(string callback, Collider? other = null)
    {
        // This is a plain substring search, so the names may be listed in any order with any
        // separator, and an empty list hears nothing.
        if (hears.Contains(callback))
        {
            journal.Add($"{name} {callback}");
            Reacts?.Invoke(callback, other);
        }
    }
}
