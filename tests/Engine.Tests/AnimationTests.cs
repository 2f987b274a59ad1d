/*
 * Checks how clips, animators and timelines move properties and tell events, by advancing a test
 * world in fixed steps. Sixty steps make one second, so 30 steps bring a one-second clip to its
 * middle. Events write to a journal, whose order and count the tests compare.
 */
namespace CalmClinic.Engine.Tests;

public sealed class AnimationTests : WorldFixture
{
    [Fact]
    public void OnlyKeyedPropertiesAreOverriddenAndOnlyWhileEnabled()
    {
        var tool = Scene.Add("Tool");
        // Only Y is keyed, from 0 to 2 in a second, so after 30 steps it is 1. Later the slide to
        // (5, 5) wins on X alone, and the stopped animator still holds Y at 1.
        var animator = tool.Animated(new Clip("Press", 1).Linear().SlideY(tool, (0, 0), (1, 2))).Animator;
        Step(30);

        animator.Speed = 0;
        tool.SlideTo(new(5, 5), 0.1f);
        Step(10);
        AssertNear(new(5, 1), tool.LocalPosition);

        (animator.Speed, animator.Enabled) = (1, false);
        tool.At(7, 7);
        Step(10);
        AssertNear(new(7, 7), tool.LocalPosition);

        animator.Enabled = true;
        // Progress was kept while the animator was disabled: 0.5 and 15 more steps make 0.75, so Y
        // is 1.5.
        Step(15);
        AssertNear(new(7, 1.5f), tool.LocalPosition);
    }

    [Theory]
    [InlineData(false, "start, end")]
    [InlineData(true, "start, end, start, end, start")]
    public void EventsFireOncePerCrossing(bool loops, string expected)
    {
        var clip = new Clip("Clip", 1).AtEnd(Note("end")).Event(0, Note("start"));
        // At speed 7, 20 steps cover 2.33 lengths of the clip, so a loop passes its start three
        // times and its end twice.
        Scene.Add("Tool").Animated(loops ? clip.Looping() : clip).Animator.Speed = 7;

        Step(20);

        AssertJournal(expected);
    }

    [Fact]
    public void AHandlerThatStopsTheClipHoldsBackLaterEvents()
    {
        // At speed 100 a single step would pass the whole clip, so all three events fall due in
        // it.
        var animator = Scene.Add("Tool").Attach(new Animator { Speed = 100 });
        animator.Add(new Clip("Cut", 1).Event(0.5f, () => animator.Speed = 0).Event(0.5f, Note("same instant")).AtEnd(Note("end")))
            .Play("Cut");

        Step(5);
        Assert.Equal(0.5f, animator.Progress);
        AssertJournal("");

        animator.Speed = 1;
        Step(30);
        AssertJournal("same instant, end");
    }

    [Fact]
    public void AParameterPlaysItsClipOnceAndHidingRewindsToTheDefault()
    {
        var spoon = Scene.Add("Spoon").Animated(new Clip("Idle", 0), new Clip("Pour", 0.2f).AtEnd(Note("poured")));
        spoon.Animator.When("ist", play: "Pour").Set("ist", true);
        // Enough time for five plays of the 0.2 second clip, yet only one may be noted.
        Step(60);
        AssertJournal("poured");

        spoon.Hide();
        spoon.Show();
        Assert.Equal("Idle", spoon.Animator.State);
    }

    [Fact]
    public void ASmoothTrackNeverOvershootsItsKeys()
    {
        var seen = new List<float>();
        // The steep rise followed by a nearly flat stretch is where a plain smooth curve would
        // swing above 1.1.
        Scene.Animated(new Clip("Clip", 1).Value(seen.Add, (0, 0), (0.1f, 1), (0.8f, 1.1f), (0.9f, 1.1f), (1, 0)));

        Step(60);

        Assert.All(seen, value => Assert.InRange(value, 0, 1.1001f));
    }

    [Fact]
    public void ATimelineTellsPausedFromStoppedAndSeekingPassesOverEvents()
    {
        var timeline = Scene.Add("Cut scene").Attach(new Timeline(new Clip("Intro", 2).Event(1, Note("skipped")).AtEnd(Note("end"))));
        Step(30);
        timeline.Pause();
        Step(200);
        Assert.Equal((TimelineState.Paused, 0.5), (timeline.State, Math.Round(timeline.Time, 3)));

        // Jumps over the event at 1 second, which must stay untold.
        timeline.Seek(1.5f);
        timeline.Play();
        // One step more than the half second that is left. The second Play then finds the timeline
        // at its end and must not start it again.
        Step(31);
        timeline.Play();

        Assert.Equal(TimelineState.Stopped, timeline.State);
        AssertJournal("end");
    }
}
