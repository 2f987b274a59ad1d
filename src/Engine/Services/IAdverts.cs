namespace CalmClinic.Engine.Services;

/// <summary>An advertising service. Every event comes in a later step than the call that caused it.</summary>
public interface IAdverts
{
    bool RetriesRewardedLoads { get; set; }

    /// <summary>Calls back with null on success, or else the error.</summary>
    void SetUp(AdvertPrivacy privacy, Action<string?> finished);

    /// <summary>The one unit of that kind.</summary>
    AdvertUnit Unit(AdvertKind kind);

    AdvertUnit CreateBanner(bool atTop);
}
