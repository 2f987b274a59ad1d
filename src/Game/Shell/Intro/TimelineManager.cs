namespace CalmClinic.Game.Shell.Intro;

/// <summary>Jumps the timeline on its own object to a time, and plays on from there.</summary>
public sealed class TimelineManager : Component
{
    public void SkipToCurrentFrame(float time)
    {
        var timelinePlayer = Owner.Get<Timeline>();
        timelinePlayer.Seek(time);
        timelinePlayer.Play();
    }
}
