using System.Runtime.CompilerServices;

namespace CalmClinic.Engine.Rendering;

/// <summary>Tells, step by step, whether anything has changed that the renderer's shortcuts are built on.</summary>
/// <param name="visuals">Whether the visuals count, or only the scene and the camera.</param>
public sealed class SceneDigest(bool visuals = true)
{
    private readonly DrawList list = new();
    private long signature;

    /// <summary>Whether the last <see cref="Take"/> found a change.</summary>
    public bool Changed { get; private set; }

    /// <summary>Takes the digest of the present step and compares it with the last one.</summary>
    public void Take()
    {
        var now = Signature();
        (Changed, signature) = (now != signature, now);
    }

    /// <summary>
    /// A digest of what the caches are built on: the scene, the camera, and the visuals shown behind the tools, in drawing order,
    /// with their pictures, colours and the changes to what they show. Tools, effects and hints, things that only move, and lines
    /// that only grow, are left out: they change in almost every step of a drag, and the steps sampled in between cover them.
    /// </summary>
    private long Signature()
    {
        var hash = new HashCode();
        hash.Add(Stage.Loads);
        hash.Add(Camera.MainView);
        if (!visuals)
        {
            return hash.ToHashCode();
        }

        list.Collect(includeUncaptured: true);
        foreach (var item in list.Items)
        {
            if (!item.OnScreenCanvas && !item.Layer.Captured)
            {
                continue;
            }

            var visual = item.Visual;
            hash.Add(RuntimeHelpers.GetHashCode(visual));
            hash.Add(visual.Edition);
            hash.Add(visual.Tint * item.Wash);
            if (visual.Shown is var (sprite, _))
            {
                hash.Add(RuntimeHelpers.GetHashCode(sprite.Picture));
                hash.Add(sprite.Picture.Version);
            }
            else if (visual is Line line)
            {
                hash.Add(line.Edits);
            }
        }

        return hash.ToHashCode();
    }
}
