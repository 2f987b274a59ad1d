/*
 * Feeds presses, keys, typing and scrolling to World.Input and checks what the pointer, probes,
 * buttons, lists and text fields make of them. Events wait until a step takes them, so tests queue
 * them and then call Step, while PressAt, MoveTo and Release each take one step themselves.
 * World.Input counts in screen pixels and these helpers in world units. Callbacks report to a
 * journal that AssertJournal compares and empties, so an expectation covers only what came after
 * the one before.
 */
namespace CalmClinic.Engine.Tests;

public sealed class InputTests : WorldFixture
{
    private const string Presses = "press drag release";

    [Fact]
    public void AClickShorterThanAStepIsAPressAndThenARelease()
    {
        Scene.Add("Tool").WithBox().With(Probe("it", Presses));
        // Both clicks are queued before any step. The four events are spread over four steps, as a
        // press and its release taken together would go unnoticed.
        for (var i = 0; i < 2; i++)
        {
            World.Input.Down(Screen.Centre);
            World.Input.Up();
        }

        Step(4);

        AssertJournal("it press, it release, it press, it release");
    }

    [Fact]
    public void TheHeldButtonIsTouchZeroAndTheAxesAreATenthOfItsPixels()
    {
        var phases = new List<string>();
        Scene.Attach(Probe("", "frame")).Reacts = (_, _) =>
            phases.Add($"{string.Concat(Pointer.Touches.Select(t => t.Phase))} {Pointer.Axis.X:0.#}");

        // Five calls make five steps and so five entries. The move of 0.3 units is 30 pixels,
        // which the axis reports as 3.
        PressAt(Vector2.Zero);
        MoveTo(new(0.3f, 0));
        Step();
        Release();
        Step();

        Assert.Equal(["Began 0", "Moved 3", "Stationary 0", "Ended 0", " 0"], phases);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void OnlyTheFirstFingerIsThePointer(bool multiTouch, int touches)
    {
        Pointer.MultiTouch = multiTouch;
        // Both fingers land in the same step. Without multi-touch the second is dropped, and in
        // either case the pointer stays with the first.
        World.Input.Down(new(100, 100), source: 7);
        World.Input.Down(new(500, 500), source: 8);
        Step();

        Assert.Equal((touches, new Vector2(100, 100)), (Pointer.Touches.Count, Pointer.Position));
    }

    [Fact]
    public void LosingFocusReleasesAndAPressOnTheBarsIsIgnored()
    {
        // A negative x is outside the picture, so the press is not taken at all.
        World.Input.Down(new(-20, 100));
        Step();
        Assert.False(Pointer.Held);

        World.Input.SetKey(Key.S, down: true);
        PressAt(Vector2.Zero);
        // No release is sent for the button or the key. Losing the focus must produce both, or
        // they would stay held.
        World.Input.SetFocus(false);
        Step();

        Assert.Equal((true, false, true), (Pointer.Released, Pointer.Held, Keys.Released(Key.S)));
    }

    [Fact]
    public void APressGoesToTheFrontHandlerAndStaysWithItsComponents()
    {
        Scene.Add("Behind").WithBox().With(Probe("behind", Presses));
        var tool = Scene.Add("Tool").On(SortingLayer.Tools).WithBox().With(Probe("a", Presses)).With(Probe("b", "press"));
        Scene.Add("Later, but lower").WithBox().With(Probe("lower", Presses));
        // This box is in front of everything but has nothing that listens, so the press passes
        // through it.
        Scene.Add("No handler").On(SortingLayer.Hints).WithBox();

        PressAt(Vector2.Zero);
        // The receivers are fixed at the press: a keeps its drag and release without the collider,
        // and the component added later hears nothing.
        tool.Collider.Destroy();
        tool.With(Probe("added", Presses));
        Step();
        Release();

        AssertJournal("a press, b press, a drag, a release");
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "it press")]
    public void PanelsBlockPressesAndOtherImagesDoNot(bool blocks, string expected)
    {
        Scene.Add("Tool").WithBox().With(Probe("it", "press"));
        // Only the flag decides, not what is visible: the rectangle is fully transparent and still
        // blocks.
        Scene.AddCanvas().AddRect(Colour.Clear).Widget.Blocks = blocks;

        PressAt(Vector2.Zero);

        AssertJournal(expected);
    }

    [Theory]
    [InlineData(true, 0, "first, second")]
    [InlineData(true, 2, "")]
    [InlineData(false, 0, "")]
    public void AButtonClicksWhenReleasedOverItselfEvenWithTimeStopped(bool interactable, float releaseX, string expected)
    {
        Scene.AddCanvas().AddRect(Colour.White, 100, 100).OnClick(Note("first"), Note("second")).Button.Interactable = interactable;
        Clock.Scale = 0;

        // The button reaches 0.5 from the centre, so 0.49 is just inside it and 2.49 is well
        // outside.
        PressAt(new(0.49f, 0));
        Step(20);
        MoveTo(new(releaseX + 0.49f, 0));
        Release();

        AssertJournal(expected);
    }

    [Fact]
    public void AListTakesOverADraggedPressAndHidesWhatIsOutsideItsWindow()
    {
        var list = Scene.AddCanvas().AddScrollList("List", 200, 200, length: 600);
        list.Content.AddRect(Colour.White, 200, 600).At(0, -300).OnClick(Note("row"));

        // The window ends 1 unit below the centre. The row continues to this point, but the part
        // outside the window must not take the click.
        PressAt(new(0, -2));
        Release();
        PressAt(Vector2.Zero);
        // Half a unit is 50 pixels of scrolling, and the drag costs the row its click.
        MoveTo(new(0, 0.5f));
        Step(30);
        Release();
        AssertJournal("");
        Assert.Equal(50, list.Offset, 1f);

        World.Input.Scroll(-20);
        Step(60);
        // The content is 600 long and the window 200, so scrolling stops at 400 however far the
        // wheel turns.
        Assert.Equal(400, list.Offset);
    }

    [Fact]
    public void AListMayGoWhileItIsHeld()
    {
        Scene.AddCanvas().AddScrollList("List", 200, 200, length: 600);
        PressAt(Vector2.Zero);
        Stage.Load("Other");
        Step(3);
        Release();

        // Faults in callbacks are logged and not thrown, so the log has to be checked.
        Assert.Empty(Machine.Errors);
    }

    [Fact]
    public void APanelThatOpensOverAHeldButtonTakesItsClickAway()
    {
        var canvas = Scene.AddCanvas();
        canvas.AddRect(Colour.White, 100, 100).OnClick(Note("click"));
        PressAt(new(0.49f, 0));
        Step(10);
        Release();
        AssertJournal("click");

        // The first click showed that the button works. Here the panel arrives between press and
        // release, so what lies in front is judged again at the release.
        PressAt(Vector2.Zero);
        canvas.AddArea("Panel").Blocking();
        Release();
        AssertJournal("");
    }

    [Fact]
    public void AFingerLetsGoWhereItWasThoughTheMouseStirs()
    {
        World.Input.Down(new(100, 100), source: 7);
        Step(2);
        World.Input.Up(source: 7);
        // The mouse moves in the same step in which the finger lifts, and must not drag the
        // release to its own place.
        World.Input.Move(new(600, 900));
        Step();

        Assert.Equal((true, new Vector2(100, 100)), (Pointer.Released, Pointer.Position));
    }

    [Fact]
    public void TypingThatOutrunsTheStepsReachesTheRightFields()
    {
        var canvas = Scene.AddCanvas();
        TextField Field(float y) =>
            canvas.AddArea("Field", 200, 50).At(0, y).Attach(new TextField { Label = canvas.AddLabel("", 20, Colour.Black).Label });
        var (name, age) = (Field(0), Field(-100));
        name.Next = age;

        // Everything is queued before the first step. The typing must keep its order around the
        // Tab, or "31" would end up in the first field.
        World.Input.Down(Screen.Centre);
        World.Input.Type("Ann");
        World.Input.SetKey(Key.Tab, down: true);
        World.Input.Type("31");
        Step(4);

        Assert.Equal(("Ann", "31"), (name.Text, age.Text));
    }
}
