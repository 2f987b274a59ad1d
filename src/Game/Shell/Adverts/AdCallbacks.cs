namespace CalmClinic.Game.Shell.Adverts;

/// <summary>What the asker of an advert wants to be told. Each callback takes a status text.</summary>
public readonly record struct AdCallbacks(Action<string>? OnComplete, Action<string>? OnSkipped = null, Action<string>? OnFailed = null)
{
    /// <summary>Clears the kept callbacks before completing, so that the completion may ask for another advert.</summary>
    public static void CompleteOnce(ref AdCallbacks kept, string status)
    {
        var complete = kept.OnComplete;
        kept = default;
        complete?.Invoke(status);
    }
}
