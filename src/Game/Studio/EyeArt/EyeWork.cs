using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.EyeArt;

/// <summary>One eye's share of eye art.</summary>
/// <param name="spriteRenderer">What the brushes reveal.</param>
/// <param name="indicators">The preview of the design, until the first brush touches.</param>
/// <param name="taskDetails">One task for each brush, whose tool stands in a slot of its own.</param>
/// <param name="ToolX">Where a brush waits.</param>
/// <param name="SlotAwayX">Where a finished brush's slot goes.</param>
public sealed record EyeWork(
    EyeLayers spriteRenderer, EyeLayers indicators, IReadOnlyList<MainTask> taskDetails, float ToolX, float SlotAwayX);
