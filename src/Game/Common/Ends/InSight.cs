namespace CalmClinic.Game.Common.Ends;

/// <summary>Each item must end in sight: a short nail, a bandage put on, a wound layer at its healed stage.</summary>
public sealed record InSight(string What, IReadOnlyList<SceneObject> Items) : EndState(What)
{
    public override bool Lasting => false;
}
