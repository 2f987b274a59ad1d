namespace CalmClinic.Game.Shell.Promotion;

/// <summary>The pictures of one kind of promotion, fetched from the web or read from the cache, and the one now on show.</summary>
internal sealed class PromotionShelf(string kind, string folder, Func<string, bool> isPresent)
{
    private const int MostImageBytes = 8 << 20;
    private const int LongestImageSide = 4096;

    private int counter;

    public bool IsReady { get; private set; }

    /// <summary>The pictures read so far, and beside each the store page it advertises.</summary>
    public List<Sprite> Sprites { get; } = [];

    public List<string> StoreIDs { get; } = [];

    /// <summary>The place of the picture last put on show.</summary>
    public int Current { get; private set; }

    private bool IsBanner => kind == CrossPromotionManager.Banner;

    private string KindInSentence => IsBanner ? "banner" : kind;

    // Pictures are numbered by their entry's place in the list, skipped entries included.
    private string ImagePath => Path.Combine(folder, $"{kind}{counter}.png");

    /// <summary>Draws the picture to show next, and returns its place.</summary>
    public int Pick() => Current = Dice.Below(Sprites.Count);

    public IEnumerable<Wait> LoadFromServer(IReadOnlyList<PromotedApp?> apps)
    {
        while (NextWanted(apps) is { } app)
        {
            PromotionLog.Note($"Reading {kind} AD Image from Server...");
            var address = Screen.Height > Screen.Width ? app.portraitImagePath : app.landscapeImagePath;
            var download = Download.IsWebAddress(address) ? new Download(address, MostImageBytes) : null;
            if (download is not null)
            {
                yield return download.Answered;
                if (download.Body is null)
                {
                    PromotionLog.Note($"Unable to load {KindInSentence} image from server!");
                    yield return Download.RetryPause;
                    continue;
                }
            }

            // What is no web address, or an answer that is no picture the game can use, stays so however often it is asked
            // for. The walk ends here unready, as it does at a cached picture that cannot be read.
            if (download?.Body is not { } body || Texture.Decode(body, LongestImageSide) is not { } picture)
            {
                PromotionLog.Note($"Unable to load {KindInSentence} image from server!");
                yield break;
            }

            PromotionLog.Attempt(() => SafeFile.Write(ImagePath, picture.ToPng()));
            Log.Info($"{(IsBanner ? "CrossPromotion: Banner " : "")}Image {counter} Loaded Successfully.");
            Keep(app, picture);
        }

        Finish("Server");
    }

    /// <summary>A missing or unreadable picture ends the walk, and the kind stays not ready.</summary>
    public void LoadFromLocal(IReadOnlyList<PromotedApp?> apps) => PromotionLog.Attempt(() =>
    {
        while (NextWanted(apps) is { } app)
        {
            PromotionLog.Note($"Reading {KindInSentence} AD Image from local...");
            var picture = Texture.Decode(File.ReadAllBytes(ImagePath), LongestImageSide)
                ?? throw new IOException($"{ImagePath} is no picture.");
            PromotionLog.Note($"{kind} Image {counter} Loaded Successfully.");
            Keep(app, picture);
        }

        Finish("Local");
    });

    private PromotedApp? NextWanted(IReadOnlyList<PromotedApp?> apps)
    {
        for (; counter < apps.Count; counter++)
        {
            if (apps[counter] is { } app && !isPresent(app.storeID))
            {
                return app;
            }
        }

        return null;
    }

    private void Keep(PromotedApp app, Texture picture)
    {
        Sprites.Add(Sprite.From(picture));
        StoreIDs.Add(app.storeID);
        counter++;
    }

    private void Finish(string source)
    {
        PromotionLog.Note($"All {kind} AD Images Loaded From {source}!");
        IsReady = Sprites.Count > 0;
    }
}
