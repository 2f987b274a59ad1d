namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>An object for <see cref="tormelin"/> to act on: given directly, or by a name that is looked up in the scene.</summary>
public readonly record struct Target(SceneObject? Item)
{
    public static implicit operator Target(SceneObject item) => new(item);

    public static implicit operator Target(string name)
    {
        var found = Stage.Find(name);
        if (found is null)
        {
            Log.Error($"The scene shows no object named {name}.");
        }

        return new(found);
    }
}
