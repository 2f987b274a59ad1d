namespace CalmClinic.Game.Studio.Running;

/// <summary>The painted lips, which travel from lip art to the makeup scene as the one object with this tag.</summary>
public static class CarriedLips
{
    public const string Tag = "Lips";

    public static SceneObject? Find() => Stage.Tagged(Tag).FirstOrDefault();
}
