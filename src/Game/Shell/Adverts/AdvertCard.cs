/*
 * Stands in for a video under the local advertising service: the card registers itself as that
 * service's presenter, fills a bar over three seconds of real time, and answers true when the bar
 * is full or false when it is closed first.
 */
using CalmClinic.Game.Common;

namespace CalmClinic.Game.Shell.Adverts;

/// <summary>What the local advertising service shows in place of a video. Closing it early earns nothing.</summary>
public sealed class AdvertCard : Component
{
    public const float Seconds = 3;

    private Action<bool>? finished;

    public required SceneObject Card { get; init; }

    public required Image Progress { get; init; }

    public void CloseEarly() => Close(watched: false);

    protected override void OnCreated()
    {
        if (this.KeepIfFirst() && Platform.Adverts is LocalAdverts local)
        {
            local.Presenter = Present;
        }
    }

    private void Present(AdvertKind kind, Action<bool> done)
    {
        // Answers a request that is still open with false before its callback is replaced, and
        // stops the bar it had started.
        CloseEarly();
        finished = done;
        Card.Show();
        Progress.FillTo(1, Seconds, Ease.Linear).From(0).InRealTime().Spared().Then(() => Close(watched: true));
    }

    private void Close(bool watched)
    {
        Progress.KillTweens();
        Card.Hide();
        finished?.Invoke(watched);
        finished = null;
    }
}
