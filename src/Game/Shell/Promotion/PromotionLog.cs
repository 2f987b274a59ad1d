using System.Text.Json;

namespace CalmClinic.Game.Shell.Promotion;

/// <summary>Promotion is optional, so whatever goes wrong with it is logged and never shown.</summary>
internal static class PromotionLog
{
    public static void Note(string message) => Log.Info($"CrossPromotion: {message}");

    /// <summary>Runs work that a bad file or document may stop.</summary>
    public static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is JsonException || SafeFile.IsRefusal(fault))
        {
            Note($"Exception : {fault.Message}");
        }
    }
}
