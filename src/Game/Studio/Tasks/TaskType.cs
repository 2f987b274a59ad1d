namespace CalmClinic.Game.Studio.Tasks;

/// <summary>What a dragged tool does to a target that it touches.</summary>
public enum TaskType
{
    NotDefine,
    ScaleUp,
    ScaleDown,

    /// <summary>Starts the target's animator.</summary>
    Masking,

    /// <summary>Leaves the tool behind on the target's place.</summary>
    SetPosition,

    /// <summary>Goes to the target and works on it.</summary>
    Animation,
}
