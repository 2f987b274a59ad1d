namespace CalmClinic.Game.Shell.Adverts;

/// <summary>The makeover's offer of new lips, as the reward panel sees it. It publishes itself in <see cref="Live{T}"/>.</summary>
public interface ILipsOffer
{
    /// <summary>The offer is still open.</summary>
    bool lipsReward { get; }

    void GiveLipsReward(string status);
}
