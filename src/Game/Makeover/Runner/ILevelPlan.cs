using CalmClinic.Game.Common.Levels;

namespace CalmClinic.Game.Makeover.Runner;

/// <summary>A level as the scene and the level list see it, whatever its subject.</summary>
public interface ILevelPlan
{
    string activityName { get; }

    /// <summary>Draws the level's picture for the list, about the middle of a window of 5.7 by 3.4 units.</summary>
    Action<SceneObject> levelIcon { get; }

    /// <summary>Adds the level's hidden root to the scene, and returns the record that the runner plays.</summary>
    Activities AddTo(SceneObject scene);
}
