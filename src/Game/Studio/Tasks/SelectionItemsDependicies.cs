namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Objects that are switched on and off together with a selection.</summary>
public sealed record SelectionItemsDependicies(params IReadOnlyList<SceneObject> ReleatedItems)
{
    public void SetActive(bool active)
    {
        foreach (var item in ReleatedItems)
        {
            item.Active = active;
        }
    }
}
