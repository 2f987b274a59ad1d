namespace CalmClinic.Game.Common;

/// <summary>For services that last the whole game.</summary>
public static class Persistence
{
    /// <summary>Publishes the first instance and keeps its object across scenes. A later one destroys its object and gets false.</summary>
    public static bool KeepIfFirst<T>(this T service)
        where T : Component
    {
        if (!Live<T>.Claim(service))
        {
            service.Owner.Destroy();
            return false;
        }

        service.Owner.KeepAcrossScenes();
        return true;
    }
}
