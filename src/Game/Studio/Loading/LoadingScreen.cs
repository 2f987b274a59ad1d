using CalmClinic.Game.Shell.Adverts;
using CalmClinic.Game.Studio.Audio;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Loading;

/// <summary>Fills a bar for four seconds, asks for an advert half-way, and then opens the requested scene.</summary>
public sealed class LoadingScreen : Component
{
    private const float HalfSeconds = 2;
    private const float ItemStagger = 0.2f;

    public required Image fillBar { get; init; }

    public required IReadOnlyList<SceneObject> items { get; init; }

    /// <summary>The world points that the items fly to.</summary>
    public required IReadOnlyList<Vector2> itemPos { get; init; }

    /// <summary>Set for a panel inside a scene: it is called at the end, and nothing is loaded.</summary>
    public Action? tempScript { get; init; }

    public bool tempLoading => tempScript is not null;

    /// <summary>The build index that the loading scene opens next; <see cref="LoadingRequest.NoScene"/> reopens the loading scene.</summary>
    public static int _sceneIndex
    {
        get => LoadingRequest.Current.SceneIndex;
        set => LoadingRequest.Current.SceneIndex = value;
    }

    /// <summary>Whether the loading scene asks for an advert. Once set, it stays set.</summary>
    public static bool canShowAd
    {
        get => LoadingRequest.Current.CanShowAd;
        set => LoadingRequest.Current.CanShowAd = value;
    }

    /// <summary>Marks a spa transition that is spared the advert.</summary>
    public static string? sceneName
    {
        get => LoadingRequest.Current.SceneName;
        set => LoadingRequest.Current.SceneName = value;
    }

    protected override void OnCreated()
    {
        CarriedLips.Find()?.Scale = Vector2.Zero;
        AudioManagerNew.instance.finalStarPart.Stop();
    }

    protected override void OnEnabled()
    {
        var inBackground = _sceneIndex == StudioScenes.NailArt && !tempLoading;
        if (inBackground)
        {
            Run(LoadAsyncScene());
        }

        RunEvenHidden(Fill(inBackground ? null : tempScript ?? LoadNextScene));
        MoveItem();
    }

    private static void LoadNextScene()
    {
        // Opened with nothing asked of it, the loading scene leads back to the studio's start: reopening itself, it would load for ever.
        if (_sceneIndex == LoadingRequest.NoScene)
        {
            _sceneIndex = StudioScenes.Return;
        }

        Stage.Load(_sceneIndex);
    }

    private static IEnumerable<Wait> LoadAsyncScene()
    {
        yield return Wait.Seconds(0.1f);
        var load = Stage.LoadInBackground(StudioScenes.NailArt);
        yield return Wait.Seconds(2 * HalfSeconds);
        load.Allowed = true;
    }

    private IEnumerable<Wait> Fill(Action? finish)
    {
        yield return fillBar.FillTo(0.5f, HalfSeconds, Ease.Linear);
        if (LoadingRequest.Current.WantsAdvert)
        {
            Log.Error("Ad Called");
            AdsManager.Instance.ShowInterstitial();
        }

        yield return fillBar.FillTo(1, HalfSeconds, Ease.Linear);
        finish?.Invoke();
    }

    private void MoveItem()
    {
        foreach (var (i, item) in items.Index())
        {
            item.MoveTo(itemPos[i], 0.5f).Delay(i * ItemStagger);
        }
    }
}
