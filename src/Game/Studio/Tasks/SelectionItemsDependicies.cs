namespace CalmClinic.Game.Studio.Tasks;

/// <summary>Objects that are switched on and off together with a selection.</summary>
public sealed record SelectionItemsDependicies(params IReadOnlyList<SceneObject> releatedItems)
{
    public void SetActive(bool active)
    {
        foreach (var item in releatedItems)
        {
            item.Active = active;
        }
    }
}
