namespace CalmClinic.Engine.Tweening;

/// <summary>
/// A tween that a builder places on an object, to be played by id. Its start is the one given with <c>From</c>, or else the
/// value that the object had when it was created.
/// </summary>
public sealed class PlacedTween(string id, Func<SceneObject, Tween> make) : Component
{
    private Tween? tween;
    private bool launched;

    public string Id => id;

    /// <summary>Restarts each time the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => launched && Tween is { IsActive: true, Paused: false };

    private Tween Tween => tween ??= Author(Owner);

    /// <summary>Jumps to the authored start and plays from there, delay included; also after a kill.</summary>
    public void Restart()
    {
        Rewind();
        Launch();
    }

    /// <summary>Plays again with the present value as its start.</summary>
    public void RestartFromHere()
    {
        Tween.ForgetStart();
        Launch();
    }

    /// <summary>Goes on after a pause, or starts if it is neither under way nor complete.</summary>
    public void Play()
    {
        if (launched && (Tween.IsActive || Tween.IsComplete))
        {
            Tween.Paused = false;
        }
        else
        {
            Restart();
        }
    }

    public void Pause() => Tween.Paused = true;

    public void Kill() => Tween.Kill();

    /// <summary>Stops at the authored start.</summary>
    public void Rewind()
    {
        TweenRunner.Withdraw(Tween);
        Tween.Reset();
        Tween.Show(0, 0);
        launched = false;
    }

    protected override void OnCreated() => tween ??= Author(Owner);

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
        {
            Restart();
        }
    }

    private Tween Author(SceneObject item)
    {
        var authored = make(item);
        TweenRunner.Withdraw(authored);
        authored.ReadStart();
        return authored;
    }

    private void Launch()
    {
        Tween.Reset();
        World.Current.Tweens.Add(Tween);
        launched = true;
    }
}
