namespace CalmClinic.Playthroughs;

public sealed partial class Player
{
    private readonly Random? mischief;
    private Attempt? attempt;
    private Func<bool>? abandonsWhen;

    /// <summary>
    /// Plays a chapter: makes the attempt again and again, letting go after each, until the goal is met. An attempt is cut short
    /// the moment it is. This is where a rough player misbehaves, so an attempt must work from whatever state it finds.
    /// </summary>
    public void Repeat(string label, Func<bool> until, Action tryOnce, float seconds = 120)
    {
        Chapter(label);
        var (outer, deadline) = (attempt, Ticks + Steps(seconds));
        while (!until())
        {
            Check(Ticks < deadline, $"not finished after {seconds} s");
            attempt = new Attempt(until, SlipAt: Chance(0.3f) ? Ticks + mischief!.Next(20, 160) : long.MaxValue);
            try
            {
                Misbehave();
                tryOnce();
                Tick();
            }
            catch (AttemptCutShort)
            {
                // The goal was met or the hand slipped; either way it lets go below.
            }

            attempt = null;
            LetGo(until());
        }

        attempt = outer;
    }

    /// <summary>Plays until the moment comes, then lets go and drops whatever it was doing. False if the play ended first.</summary>
    public bool Abandon(Action play, Func<bool> when)
    {
        abandonsWhen = when;
        try
        {
            play();
            return false;
        }
        catch (PlayAbandoned)
        {
            return true;
        }
        finally
        {
            (abandonsWhen, attempt) = (null, null);
            Release();
        }
    }

    private bool Chance(float share) => mischief?.NextSingle() < share;

    private void InterruptAttempt()
    {
        if (abandonsWhen?.Invoke() == true)
        {
            throw new PlayAbandoned();
        }

        if (attempt is { } current && (current.Goal() || (Ticks >= current.SlipAt && IsPressing)))
        {
            throw new AttemptCutShort();
        }
    }

    private void LetGo(bool finished)
    {
        if (IsPressing && finished && Chance(0.4f))
        {
            // Holds on through the hand-over to the next tool.
            Rub(0.3f + mischief!.NextSingle() * 2, radius: 60);
        }

        if (IsPressing && Chance(0.2f))
        {
            LoseFocus();
        }

        Release();
    }

    private void Misbehave()
    {
        if (Chance(0.3f))
        {
            // A stray tap, sometimes doubled.
            for (int tap = 0, taps = mischief!.Next(1, 3); tap < taps && PressAtRandom(move: tap == 0); tap++)
            {
                Release();
            }
        }

        if (Chance(0.2f) && PressAtRandom(move: true))
        {
            Thrash();
        }
    }

    private void Thrash()
    {
        for (var legs = mischief!.Next(1, 4); legs > 0; legs--)
        {
            MoveTo(Anywhere(), speed: 7000);
        }

        Release();
    }

    /// <summary>Presses anywhere but on a control: leaving by the home button is not mischief but another route.</summary>
    private bool PressAtRandom(bool move)
    {
        if (move)
        {
            MoveTo(Anywhere(), ReachSpeed * 2);
        }

        var harmless = Widget.At(hand)?.Owner.FindAbove<Control>() is null;
        if (harmless)
        {
            Press(Here);
        }

        return harmless;
    }

    private Spot Anywhere() => Spot.Pixel(Screen.Area.Grown(-2).At(new(mischief!.NextSingle(), mischief.NextSingle())));

    private sealed record Attempt(Func<bool> Goal, long SlipAt);

    private sealed class AttemptCutShort : Exception;

    private sealed class PlayAbandoned : Exception;
}
