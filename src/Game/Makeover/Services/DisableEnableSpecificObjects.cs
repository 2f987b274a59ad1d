namespace CalmClinic.Game.Makeover.Services;

/// <summary>Shows or hides some objects as its module starts.</summary>
public sealed class DisableEnableSpecificObjects(IReadOnlyList<SceneObject> objects, bool enable) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var item in objects)
        {
            item.Active = enable;
        }
    }
}
