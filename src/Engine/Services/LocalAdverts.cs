namespace CalmClinic.Engine.Services;

/// <summary>Stands in for an advertising service, with no network: every load fills, and the game draws what is "shown".</summary>
public sealed class LocalAdverts : IAdverts
{
    private readonly Dictionary<AdvertKind, AdvertUnit> units = [];

    /// <summary>
    /// Shows a full-screen advert, then calls back with whether it was watched to its end. With none set, adverts end at once.
    /// </summary>
    public Action<AdvertKind, Action<bool>>? Presenter { get; set; }

    /// <summary>False makes every load fail, as when a service has nothing to show.</summary>
    public bool Fills { get; set; } = true;

    /// <summary>False makes every showing fail.</summary>
    public bool Opens { get; set; } = true;

    public bool RetriesRewardedLoads { get; set; }
    public AdvertPrivacy? Privacy { get; private set; }

    public void SetUp(AdvertPrivacy privacy, Action<string?> finished)
    {
        Privacy = privacy;
        World.Current.Post(() => finished(null));
    }

    public AdvertUnit Unit(AdvertKind kind) => units.GetValueOrDefault(kind) ?? (units[kind] = new LocalUnit(this, kind));

    public AdvertUnit CreateBanner(bool atTop) => new LocalUnit(this, atTop ? AdvertKind.TopBanner : AdvertKind.BottomBanner);

    private sealed class LocalUnit(LocalAdverts service, AdvertKind kind) : AdvertUnit(kind)
    {
        private const float RetrySeconds = 5;
        private bool loading;

        public override void Load()
        {
            if (!loading && !IsLoaded)
            {
                loading = true;
                World.Current.Post(FinishLoading);
            }
        }

        public override void Show()
        {
            if (Kind is not (AdvertKind.TopBanner or AdvertKind.BottomBanner))
            {
                World.Current.Post(IsLoaded && service.Opens ? Open : () => Raise(AdvertEvent.OpenFailed, "Nothing to show"));
                IsLoaded = false;
            }
        }

        public override void Hide()
        {
        }

        private void FinishLoading()
        {
            (loading, IsLoaded) = (false, service.Fills);
            Raise(IsLoaded ? AdvertEvent.Loaded : AdvertEvent.LoadFailed, IsLoaded ? "" : "No fill");
            if (!service.Fills && Kind == AdvertKind.Rewarded && service.RetriesRewardedLoads)
            {
                World.Current.Scenes.Kept.After(RetrySeconds, Load);
            }
        }

        private void Open()
        {
            Raise(AdvertEvent.Opened);
            var present = service.Presenter ?? ((_, done) => done(true));
            present(Kind, watched => World.Current.Post(() => Close(watched)));
        }

        private void Close(bool watched)
        {
            if (watched && Kind is AdvertKind.Rewarded or AdvertKind.RewardedInterstitial)
            {
                Raise(AdvertEvent.Earned);
            }

            Raise(AdvertEvent.Closed);
        }
    }
}
