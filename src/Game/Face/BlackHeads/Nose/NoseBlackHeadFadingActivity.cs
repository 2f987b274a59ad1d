namespace CalmClinic.Game.Face.BlackHeads.Nose;

/// <summary>Knows which black heads lie under the nose's two spots.</summary>
public sealed class NoseBlackHeadFadingActivity() : NosePimpleFadingActivity([[0, 2, 3, 6], [1, 4, 5]]);
