using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.FootGhost.Foot.Levels;

/// <summary>A level: how its foot is laid out, and the layouts of its activities in playing order.</summary>
public sealed record FootLevel(Action<SceneObject> View, params IReadOnlyList<Action<SceneObject>> Steps)
{
    /// <summary>Adds the level's one item, which the runner switches on if this is the level to play.</summary>
    public Activities AddTo(SceneObject scene) => new(
        [.. Steps.Select(step => new Activity(() => new SceneObject("Activity").Also(step)))],
        [scene.Add("View").Hidden().With(new FootView(View))]);
}
