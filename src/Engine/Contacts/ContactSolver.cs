/*
 * Each Step turns the running colliders into probes, tests them in pairs and compares the touching
 * pairs with those of the step before. The differences become a queue of phases, which is told to
 * both sides only once it is complete. A pair is known by the spells of its colliders, so one that
 * was switched off and on again ends its old contact and begins a new one. Colliders register
 * themselves in the roster and draw their spells from NextSpell.
 */
using System.Runtime.InteropServices;

namespace CalmClinic.Engine.Contacts;

/// <summary>Finds the overlaps of a step, then tells both sides what began, stayed and ended.</summary>
internal sealed class ContactSolver
{
    private const float LeastStride = 0.04f;
    private const int MostStrides = 128;

    private readonly List<Probe> probes = [];
    private readonly List<(Pair Pair, ContactPhase Phase)> queue = [];
    private List<Pair> touching = [];
    private List<Pair> touched = [];
    private long spells;

    public Roster<Collider> Colliders { get; } = [];

    public long NextSpell() => ++spells;

    public void DropDestroyed() => Colliders.DropDestroyed();

    public void Step()
    {
        // While time stands still, contacts neither begin, stay nor end, and the last positions
        // are kept.
        if (Clock.Scale == 0)
        {
            return;
        }

        GatherProbes();
        (touched, touching) = (touching, touched);
        // After the swap, touched holds the previous step's pairs, and the older list is emptied
        // to take the new ones.
        touching.Clear();
        queue.Clear();
        FindPairs();
        foreach (var pair in touched)
        {
            if (!touching.Contains(pair))
            {
                queue.Add((pair, ContactPhase.Ended));
            }
        }

        foreach (var pair in touching)
        {
            queue.Add((pair, touched.Contains(pair) ? ContactPhase.Stay : ContactPhase.Began));
        }

        foreach (var (pair, phase) in queue)
        {
            // An earlier callback may have switched a collider off, so Began and Stay are checked
            // again here. Ended is told regardless, since a collider being off is one reason for
            // it.
            if (phase == ContactPhase.Ended || pair.IsStillOn)
            {
                Tell(pair.First, pair.Second, phase);
                Tell(pair.Second, pair.First, phase);
            }
        }
    }

    /// <summary>
    /// The nearest running body at or above the collider wins; one that is not running is passed
    /// over and the search goes on upwards.
    /// </summary>
    private static Body? BodyOf(Collider collider)
    {
        for (var item = collider.Owner; item is not null; item = item.Holder)
        {
            if (item.Find<Body>() is { IsRunning: true } body)
            {
                return body;
            }
        }

        return null;
    }

    private static void Tell(Collider collider, Collider other, ContactPhase phase)
    {
        // Looked up before any callback of this call runs, as those could change the body. If the
        // body sits on the collider's own object, that object is told once.
        var carrier = BodyOf(collider)?.Owner;
        Tell(collider.Owner, other, phase);
        if (carrier is not null && carrier != collider.Owner)
        {
            Tell(carrier, other, phase);
        }
    }

    private static void Tell(SceneObject item, Collider other, ContactPhase phase)
    {
        for (int i = 0, count = item.Components.Count; i < count; i++)
        {
            if (item.Components[i].Ready())
            {
                item.Components[i].Contact(phase, other);
            }
        }
    }

    /// <summary>
    /// Sweeps a relative to b, from where they are now back towards where they were. With a sweep
    /// of 0.5 and a stride of 0.2 there are 3 tests, at shifts of 0, 0.17 and 0.33; without a sweep
    /// there is just the first.
    /// </summary>
    private static bool Meet(in Probe a, in Probe b)
    {
        var sweep = a.Sweep - b.Sweep;
        // A stride no longer than the two narrowest halves together keeps thin shapes from being
        // stepped over, until MostStrides caps the count.
        var stride = MathF.Max(LeastStride, a.Shape.NarrowestHalf + b.Shape.NarrowestHalf);
        var strides = Math.Clamp((int)MathF.Ceiling(sweep.Length() / stride), 1, MostStrides);
        for (var i = 0; i < strides; i++)
        {
            if (a.Shape.Shifted(-sweep * i / strides).Overlaps(b.Shape))
            {
                return true;
            }
        }

        return false;
    }

    private void GatherProbes()
    {
        // Only what moved with the held pointer is swept along its way. A tool that snaps back to its rest touches nothing.
        var drag = World.Current.Input.LastDrag;
        probes.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsRunning)
            {
                var shape = collider.Shape;
                var moved = shape.Centre - (collider.LastCentre ?? shape.Centre);
                // A move counts as the pointer's if it differs from the drag by less than half the
                // drag's length. For a drag of (1, 0), a move of (0.8, 0) is swept and a collider
                // at rest is not.
                var sweep = Vector2.Distance(moved, drag) < drag.Length() / 2 ? moved : Vector2.Zero;
                // The reach spans both ends of the sweep, so that FindPairs can rule out distant
                // pairs cheaply.
                probes.Add(new Probe(collider, BodyOf(collider), shape, sweep, shape.Bounds.Joined(shape.Shifted(-sweep).Bounds)));
                collider.LastCentre = shape.Centre;
            }
        }
    }

    private void FindPairs()
    {
        var all = CollectionsMarshal.AsSpan(probes);
        for (var i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            for (var j = 0; a.Body is not null && j < all.Length; j++)
            {
                ref var b = ref all[j];
                // Two colliders with bodies would come up twice, once from either side; a bodiless
                // one comes up only as b. Comparing the bodies also rules out a collider meeting
                // itself.
                var seenFromOtherSide = b.Body is not null && j < i;
                if (a.Body != b.Body && !seenFromOtherSide && a.Reach.Overlaps(b.Reach) && Meet(a, b))
                {
                    touching.Add(new Pair(a.Collider, b.Collider, a.Collider.Spell, b.Collider.Spell));
                }
            }
        }
    }

    private readonly record struct Probe(Collider Collider, Body? Body, Shape Shape, Vector2 Sweep, Box Reach);

    private readonly record struct Pair(Collider First, Collider Second, long FirstSpell, long SecondSpell)
    {
        public bool IsStillOn => First.IsRunning && Second.IsRunning && First.Spell == FirstSpell && Second.Spell == SecondSpell;

        // Which side comes first changes when one gains a body, and that is no new contact.
        public bool Equals(Pair other) =>
            (FirstSpell, SecondSpell) == (other.FirstSpell, other.SecondSpell)
                || (FirstSpell, SecondSpell) == (other.SecondSpell, other.FirstSpell);

        /// <summary>
        /// Exclusive or gives the same hash in either order, as Equals demands.
        /// </summary>
        public override int GetHashCode() => (FirstSpell ^ SecondSpell).GetHashCode();
    }
}
