/*
 * Shows promoted apps on a full-screen panel and a rotating banner, each fed by its own shelf of
 * pictures. LoadCrossPromotionData comes first: it reads the document and pictures from the cache,
 * or downloads them if there is no readable cache file. A shelf is ready only once its walk has
 * ended with at least one picture, and until then its show method shows nothing. Showing the
 * full-screen advert silences the speakers and stops the banner; closing it restores the sound,
 * completes the callbacks and asks for the banner again.
 */
using System.Text;
using System.Text.Json;
using CalmClinic.Game.Shell.Adverts;

namespace CalmClinic.Game.Shell.Promotion;

/// <summary>
/// Promotes the maker's other apps on the game's own screens, from a downloaded list that is cached for good. With no link,
/// nothing is ever requested.
/// </summary>
public sealed class CrossPromotionManager : Component
{
    /// <summary>
    /// Both names are also the start of the cached pictures' file names, such as Banner0.png. After
    /// a change here the old pictures would not be found, while the cached document would still
    /// keep new ones from being downloaded.
    /// </summary>
    internal const string Interstitial = "Interstitial";
    internal const string Banner = "Banner";

    private const string Status = "Cross-promotion Interstitial";
    private const int MostDocumentBytes = 1 << 20;
    private const float FirstRefreshSeconds = 0.1f;

    /// <summary>
    /// The volume each speaker had before an advert silenced it. It holds entries only from the
    /// showing of an advert until RestoreVolumes.
    /// </summary>
    private readonly Dictionary<Speaker, float> formerVolumes = [];
    private CrossPromotionData crossPromotionData = new();
    private AdCallbacks interstitialCallbacks;
    private DelayedCall? bannerRefresh;
    private Routine? download;

    public static CrossPromotionManager Instance => Live<CrossPromotionManager>.Required;

    public required SceneObject InterstitialPanel { get; init; }

    public required Image interstitialADImage { get; init; }

    public required Image BannerImage { get; init; }

    public string _plistLink { get; init; } = "";

    public string _accountName { get; init; } = "";

    public IReadOnlyList<Sprite> interstitialSprites => Interstitials.Sprites;

    public IReadOnlyList<string> interstitialStoreID => Interstitials.StoreIDs;

    public IReadOnlyList<Sprite> bannerSprites => Banners.Sprites;

    public IReadOnlyList<string> bannerStoreID => Banners.StoreIDs;

    private string Folder => Path.Combine(Platform.Application.DataFolder, "CrossPromotionData", _accountName);

    private string _crossPromotionCommonLinkPath => Path.Combine(Folder, "CommonLink.save");

    /// <summary>
    /// Built on first use, since Folder depends on _accountName, which is set only after
    /// construction. The shelf is then kept, with its pictures and its place in the list.
    /// </summary>
    private PromotionShelf Interstitials => field ??= new(Interstitial, Folder, IsOnDevice);

    private PromotionShelf Banners => field ??= new(Banner, Folder, IsOnDevice);

    private bool _isCrossPromotionInterstitialReady => Interstitials.IsReady;

    private bool _isCrossPromotionBannerReady => Banners.IsReady;

    private int _currentInterstitialADIndex => Interstitials.Current;

    private int _currentBannerADIndex => Banners.Current;

    /// <summary>
    /// A document that is just null gives the defaults. Malformed text throws a JsonException, so
    /// loading calls this inside PromotionLog.Attempt.
    /// </summary>
    public static CrossPromotionData JsonConverter(string jsonString) =>
        JsonSerializer.Deserialize<CrossPromotionData>(jsonString, JsonSerializerOptions.Web) ?? new();

    /// <summary>
    /// A query that fails counts as not installed, so the app is still promoted.
    /// </summary>
    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            return Platform.Application.IsInstalled(bundleID);
        }
        catch (Exception fault)
        {
            PromotionLog.Note($"Exception : {fault.Message} , ID:{bundleID}");
            return false;
        }
    }

    /// <summary>There is nothing to set up, and the callback is never called.</summary>
    public void Initialize(Action onInitialized)
    {
    }

    public bool IsCrossPromotionInterstitialIsLoaded() => _isCrossPromotionInterstitialReady;

    public bool IsCrossPromotionBannerIsLoaded() => _isCrossPromotionBannerReady;

    public void LoadCrossPromotionData()
    {
        if (File.Exists(_crossPromotionCommonLinkPath))
        {
            PromotionLog.Note("File Found! Loading from file");
            PromotionLog.Attempt(ReadCache);
        }
        else
        {
            PromotionLog.Note("No file found! Loading  from server");
            StartDownload();
        }
    }

    public void ShowCrossPromotionInterstitialAD(AdCallbacks callbacks)
    {
        if (!_isCrossPromotionInterstitialReady)
        {
            PromotionLog.Note("CrossPromotion Interstitial is not ready yet!");
            return;
        }

        interstitialCallbacks = callbacks;
        foreach (var speaker in Stage.All<Speaker>().Concat(Stage.Root.Components.OfType<Speaker>()))
        {
            // TryAdd keeps the first volume recorded. If the advert is shown again before it is
            // closed, a speaker that played at 0.8 now stands at 0, and overwriting the entry
            // would leave it silent for good.
            formerVolumes.TryAdd(speaker, speaker.Volume);
            speaker.Volume = 0;
        }

        // Pick also moves the shelf's Current, by which a click later finds the store page that
        // belongs to this picture.
        interstitialADImage.Sprite = interstitialSprites[Interstitials.Pick()];
        InterstitialPanel.Show();
        HideCrossPromotionBanner();
    }

    public void OnCrossPromotionInterstitialADClicked()
    {
        Platform.Links.Open(WebAddresses.StorePage(interstitialStoreID[_currentInterstitialADIndex]));
        CloseInterstitial();
    }

    /// <summary>
    /// The game hears through the one mixer, which nothing switches off, so there is no camera listener to switch back on here.
    /// </summary>
    public void OnCrossPromotionInterstitialADClosed()
    {
        CloseInterstitial();
        PromotionLog.Note("Closing interstitial AD CP");
    }

    public void ShowCrossPromotionBannerAD()
    {
        if (_isCrossPromotionBannerReady)
        {
            // Cancelling the former timer keeps a repeated call from leaving two rotations
            // running. The first picture comes after 0.1 seconds, the next ones at the document's
            // interval, 10 seconds by default.
            bannerRefresh?.Cancel();
            bannerRefresh = Every(crossPromotionData.bannerGamesList.bannerRefreshTime, RefreshCrossPromotionBannerAD, FirstRefreshSeconds);
        }
    }

    public void RefreshCrossPromotionBannerAD()
    {
        if (_isCrossPromotionBannerReady)
        {
            BannerImage.Owner.Hide();
            BannerImage.Sprite = bannerSprites[Banners.Pick()];
            BannerImage.Owner.Show();
        }
    }

    public void OnCrossPromotionBannerClicked()
    {
        Log.Info(bannerStoreID[_currentBannerADIndex]);
        Platform.Links.Open(WebAddresses.StorePage(bannerStoreID[_currentBannerADIndex]));
    }

    public void HideCrossPromotionBanner()
    {
        // Hiding alone would not last, because the next refresh shows the banner again.
        bannerRefresh?.Cancel();
        BannerImage.Owner.Hide();
    }

    protected override void OnCreated() => Live<CrossPromotionManager>.Current = this;

    // The speakers that outlast the scene must not stay silent.
    protected override void OnDisabled() => RestoreVolumes();

    /// <summary>
    /// The shelves skip whatever this accepts, so the game promotes neither itself nor an app the
    /// player already has.
    /// </summary>
    private static bool IsOnDevice(string storeID) => storeID == Platform.Application.Identifier || IsAppInstalled(storeID);

    private void ReadCache()
    {
        // Null means that the file is not exactly one string in the expected form. The download
        // then writes over it at the same path.
        if (CommonLinkFile.Read(_crossPromotionCommonLinkPath) is not { } text)
        {
            PromotionLog.Note("<color=Red>Error while opening CommonLink.plist file locally!</color>");
            StartDownload();
            return;
        }

        crossPromotionData = JsonConverter(text);
        Interstitials.LoadFromLocal(crossPromotionData.interstitialGamesList.interstitialDataList);
        Banners.LoadFromLocal(crossPromotionData.bannerGamesList.bannerDataList);
    }

    private void StartDownload()
    {
        // A second routine beside a running one would accept the document twice and set two walks
        // going on the same shelf.
        if (_plistLink.Length > 0 && download is not { IsActive: true })
        {
            download = Run(DownloadDocument());
        }
    }

    /// <summary>
    /// A failed transfer is tried again after a pause, without limit. Once a body has arrived the
    /// loop ends, even if Attempt had to log that the document was bad.
    /// </summary>
    private IEnumerable<Wait> DownloadDocument()
    {
        while (true)
        {
            PromotionLog.Note("Loading Data from server...");
            var request = new Download(_plistLink, MostDocumentBytes);
            yield return request.Answered;
            if (request.Body is { } body)
            {
                // Decoding keeps a leading byte order mark, which the JSON reader would reject, so
                // it is trimmed first.
                PromotionLog.Attempt(() => AcceptDocument(Encoding.UTF8.GetString(body).TrimStart('\uFEFF')));
                yield break;
            }

            PromotionLog.Note("Unable to Load Cross promotion! Check your URL!");
            yield return Download.RetryPause;
        }
    }

    private void AcceptDocument(string text)
    {
        // Parsing comes before writing, so text that is not valid JSON throws here and never
        // reaches the cache, which would be preferred to the server from then on.
        crossPromotionData = JsonConverter(text);
        PromotionLog.Note("Data loaded in object....");
        CommonLinkFile.Write(_crossPromotionCommonLinkPath, text);
        DownloadPictures(Interstitial, Interstitials, crossPromotionData.interstitialGamesList.interstitialDataList);
        DownloadPictures(Banner, Banners, crossPromotionData.bannerGamesList.bannerDataList);
    }

    private void DownloadPictures(string kind, PromotionShelf shelf, IReadOnlyList<PromotedApp?> apps)
    {
        if (apps.Count > 0)
        {
            PromotionLog.Note($"{kind} Data found! Loading started..");
            // Each shelf loads in its own routine, so a picture that keeps failing for one kind
            // does not hold up the other. With an empty list no walk starts and the shelf stays
            // unready.
            Run(shelf.LoadFromServer(apps));
        }
    }

    private void CloseInterstitial()
    {
        // The volumes come back before the callbacks run, so game code called from them finds the
        // speakers as they were.
        RestoreVolumes();
        InterstitialPanel.Hide();
        AdCallbacks.CompleteOnce(ref interstitialCallbacks, Status);
        Live<AdsManager>.Current?.ShowBanner();
    }

    private void RestoreVolumes()
    {
        foreach (var (speaker, volume) in formerVolumes)
        {
            speaker.Volume = volume;
        }

        // Clearing makes a second call harmless, as when the component is disabled after a close,
        // and lets the next advert record fresh volumes.
        formerVolumes.Clear();
    }
}
