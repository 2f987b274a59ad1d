namespace CalmClinic.Playthroughs;

/// <summary>The game logged an error, did not get where the player waited for it, or failed a check.</summary>
public sealed class RouteFailure(string message) : Exception(message);
