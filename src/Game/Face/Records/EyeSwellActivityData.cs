namespace CalmClinic.Game.Face.Records;

/// <summary>The swelling, and the button that offers to heal it.</summary>
public sealed record EyeSwellActivityData(SceneObject eyeSwellParent, SceneObject rewardButton);
