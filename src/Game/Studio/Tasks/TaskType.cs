namespace CalmClinic.Game.Studio.Tasks;

/// <summary>What a dragged tool does to a target that it touches.</summary>
public enum TaskType
{
    notDefine,
    scaleUp,
    scaleDown,

    /// <summary>Starts the target's animator.</summary>
    masking,

    /// <summary>Leaves the tool behind on the target's place.</summary>
    setPosition,

    /// <summary>Goes to the target and works on it.</summary>
    animation,
}
