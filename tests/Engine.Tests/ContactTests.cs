/*
 * Checks which colliders are told of a contact, in what order, and what the overlap queries find.
 * Probes write the calls they hear to a journal, and some also react by moving or disabling the
 * tool. Contacts are told during a step, whereas the queries are asked directly, without one.
 */
namespace CalmClinic.Engine.Tests;

public sealed class ContactTests : WorldFixture
{
    private const string Contacts = "began stay ended";

    [Fact]
    public void BothSidesAndTheBodyAreToldFromEnablingToParting()
    {
        var tool = Scene.Add("Tool").WithBody().WithBox().With(Probe("tool", "began"));
        tool.Add("Tip").At(0.6f, 0).WithBox().With(Probe("tip", Contacts));
        var spot = Scene.Add("Spot").At(1.2f, 0).WithCircle(0.3f, enabled: false).With(Probe("spot", Contacts));
        // Overlaps the spot, but neither of the two has a body, so this pair must never appear in
        // the journal.
        Scene.Add("Bodiless neighbour").At(1.6f, 0).WithCircle(0.3f);
        Step();
        AssertJournal("");

        spot.Collider.Enabled = true;
        Step(2);
        // The first step tells of the beginning and the second of the stay. The tool hears of its
        // child's contact because it has the body; its own probe notes only "began".
        AssertJournal("tip began, tool began, spot began, tip stay, spot stay");

        tool.At(-3, 0);
        Step(2);
        AssertJournal("tip ended, spot ended");
    }

    [Fact]
    public void AQueuedPairIsDroppedOnceItsColliderIsOffButTheFirstIsToldToBothSides()
    {
        var tool = Scene.Add("Tool").WithBody().WithBox();
        // Turns the tool off in the middle of the first report. The other side of that pair is
        // still told, while the waiting pair with "Second" is dropped.
        tool.Attach(Probe("tool", "began")).Reacts = (_, _) => tool.Collider.Enabled = false;
        Scene.Add("First").WithBox().With(Probe("first", "began"));
        Scene.Add("Second").WithBox().With(Probe("second", "began"));

        Step();

        AssertJournal("tool began, first began");
    }

    [Theory]
    [InlineData(0, 1, 1.6f, 0, true)]
    [InlineData(90, 1, 1.6f, 0, false)]
    [InlineData(45, 1, 1.2f, 1.2f, true)]
    [InlineData(45, 1, 1.2f, -1.2f, false)]
    [InlineData(0, 0.5f, 1.6f, 0, false)]
    public void ShapesHonourRotationAndScale(float angle, float scale, float x, float y, bool meets)
    {
        // The stick reaches 2 from its centre. Turned by 45 degrees it covers (1.2, 1.2), which is
        // 1.7 away, but not (1.2, -1.2). At half scale it reaches only 1, short of 1.6.
        var stick = Scene.Add("Stick").Turned(angle).Scaled(scale).WithBox(4, 0.2f).Collider;

        Assert.Equal(meets, stick.Overlaps(Scene.Add("Circle").At(x, y).WithCircle(0.1f).Collider));
        Assert.Equal(meets, stick.Overlaps(Scene.Add("Box").At(x, y).WithBox(0.2f, 0.2f).Collider));
        Assert.Equal(meets, stick.Contains(new(x, y)));
    }

    [Fact]
    public void AFastDragMeetsWhatItCrossesButSnappingBackDoesNot()
    {
        var tool = Scene.Add("Tool").At(-3, 0).WithBody().WithBox(0.2f, 0.2f);
        // The tool follows the pointer while dragged and jumps back to its start on release.
        tool.Attach(Probe("tool", "drag release")).Reacts = (call, _) => tool.Position = call == "drag" ? Pointer.World : new(-3, 0);
        Scene.Add("Pimple").WithCircle(0.05f).With(Probe("pimple", "began"));

        PressAt(new(-3, 0));
        // One move carries the tool from -3 to 3, so it touches the small circle at 0 only on the
        // way. The jump back crosses it too, but "began" must be noted just once.
        MoveTo(new(3, 0));
        Step();
        Release();
        Step(2);

        AssertJournal("tool drag, pimple began, tool drag, tool release");
    }

    [Fact]
    public void QueriesSeeThisStepsMoves()
    {
        var (near, far) = (Scene.Add("Near").WithBox().At(0, -2), Scene.Add("Far").WithCircle(0.5f).At(0, -4));

        Assert.Same(near.Collider, Overlaps.Along(Vector2.Zero, -Vector2.UnitY));
        Assert.Null(Overlaps.Along(Vector2.Zero, Vector2.UnitY));
        // No step is run in this test, so the next query finds the far circle only if it reads the
        // new position at once.
        near.At(2, -2);
        Assert.Same(far.Collider, Overlaps.Along(Vector2.Zero, -Vector2.UnitY));
        Assert.Same(near.Collider, Overlaps.At(new(2.4f, -2)));
        Assert.Null(Overlaps.At(new(2.4f, -2), groups: 1 << 3));
        Assert.Equal(2, Overlaps.AllIn(new Box(0, -4, 2, -2)).Count);
    }

    [Fact]
    public void GravityMakesABodyFall()
    {
        var spider = Scene.Add("Spider").With(new Body { Gravity = 1 });

        // A second of free fall is half of 9.81, about 4.9 units, which lies within the 0.1
        // allowed around 5.
        Step(60);

        Assert.Equal(-5, spider.Position.Y, 0.1f);
    }
}
