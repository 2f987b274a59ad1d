using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Playthroughs;

/// <summary>
/// What a step must have shown in passing: while the root of a <see cref="SeenOnce"/> is shown, the player notes each of its
/// items that is in sight, frame by frame, and at the step's end asks which it never saw.
/// </summary>
public sealed partial class Player
{
    private readonly Dictionary<SeenOnce, HashSet<SceneObject>> sightings = [];
    private Treated[] watched = [];

    /// <summary>The scene's steps that must show something in passing, hidden or not; its steps are all laid out as it loads.</summary>
    private void FindSightings()
    {
        sightings.Clear();
        watched = [.. Stage.Objects.SelectMany(item => item.Components).OfType<Treated>()
            .Where(treated => treated.States.Any(state => state is SeenOnce))];
    }

    private void NoteSightings()
    {
        foreach (var treated in watched.Where(treated => treated is { IsAlive: true, Owner.IsShown: true }))
        {
            foreach (var once in treated.States.OfType<SeenOnce>())
            {
                var seen = sightings.TryGetValue(once, out var known) ? known : sightings[once] = [];
                seen.UnionWith(once.Items.Where(EndCheck.InSight));
            }
        }
    }

    private IEnumerable<string> Left(EndState state) => state is SeenOnce once
        ? once.Items.Index().Where(item => !(sightings.GetValueOrDefault(once)?.Contains(item.Item) ?? false))
            .Select(item => $"{item.Item.Name} {item.Index + 1} of {once.Items.Count} never shown")
        : EndCheck.Left(state);
}
