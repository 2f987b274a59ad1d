namespace CalmClinic.Game.Common.Ends;

/// <summary>
/// Each item must have been in sight at some moment while the step's root was shown: what a step does in passing and leaves no
/// trace of, such as a drop that falls into an eye. Only a watcher that looks at every frame can tell.
/// </summary>
public sealed record SeenOnce(string What, IReadOnlyList<SceneObject> Items) : EndState(What)
{
    public override bool Lasting => false;
}
