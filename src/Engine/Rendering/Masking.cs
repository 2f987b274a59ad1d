namespace CalmClinic.Engine.Rendering;

/// <summary>How a visual answers to the mask that it is scoped to.</summary>
public enum Masking
{
    None,

    /// <summary>Shown only where the mask's sprites and lines are.</summary>
    Inside,

    /// <summary>Shown only where they are not.</summary>
    Outside,
}
