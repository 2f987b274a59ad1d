namespace CalmClinic.Playthroughs;

public sealed partial class Player
{
    /// <summary>Logical pixels a second.</summary>
    public const float HandSpeed = 1100;

    private const float ReachSpeed = 2400;
    private const int AimGrid = 9;

    private Vector2 hand = Screen.Centre;

    public bool IsPressing { get; private set; }

    /// <summary>Where the pointer is.</summary>
    public Spot Here => Spot.Pixel(hand);

    /// <summary>Moves the pointer, held or not, to the spot or as near to it as the screen allows.</summary>
    public void MoveTo(Spot spot, float speed = HandSpeed) => Close(() => spot.OnScreen - hand, speed);

    public void MoveBy(float x, float y, float speed = HandSpeed) => MoveTo(Here.Plus(x, y), speed);

    /// <summary>Moves the pointer until the tip of what it drags is on the target.</summary>
    public void Steer(Spot tip, Spot target, float speed = HandSpeed) => Close(() => target.OnScreen - tip.OnScreen, speed);

    /// <summary>Goes to the spot, which must be on screen, and presses.</summary>
    public void Press(Spot spot)
    {
        Release();
        MoveTo(spot, ReachSpeed);
        Check(Screen.Area.Contains(spot.OnScreen), $"{spot} is off screen, at {spot.OnScreen}");
        World.Input.Down(hand);
        IsPressing = true;
        Tick();
        Tick();
    }

    public void Release()
    {
        if (IsPressing)
        {
            World.Input.Up();
            IsPressing = false;
            Tick();
            Tick();
        }
    }

    public void Tap(Spot spot)
    {
        Press(spot);
        Wait(0.04f);
        Release();
    }

    /// <summary>
    /// Waits until some part of the object can be pressed, as a collider with a handler or as a control, and presses there.
    /// </summary>
    public void Grab(SceneObject item, float seconds = Patience)
    {
        Release();
        Until(() =>
        {
            if (PressablePoint(item) is { } point)
            {
                MoveTo(Spot.Pixel(point), ReachSpeed);
            }

            return Takes(item, hand);
        }, $"{item} to be within reach", seconds);
        Press(Here);
    }

    /// <summary>Whether some part of the object can be pressed now.</summary>
    public bool CanReach(SceneObject item) => PressablePoint(item) is not null;

    /// <summary>Clicks a button or a collider as soon as it can be reached. A rough player sometimes clicks it twice.</summary>
    public void Click(SceneObject item)
    {
        ClickOnce(item);
        if (Chance(0.5f) && Takes(item, hand))
        {
            Tap(Here);
        }
    }

    /// <summary>Clicks the first reachable object of that name.</summary>
    public void Click(string name) => Click(Reachable(name));

    /// <summary>A click that even a rough player makes once: for switches and purchases.</summary>
    public void ClickOnce(SceneObject item)
    {
        Release();
        ScrollTo(item);
        Grab(item);
        Wait(0.04f);
        Release();
    }

    public void ClickOnce(string name) => ClickOnce(Reachable(name));

    /// <summary>Presses at the first spot, moves through the others and lets go.</summary>
    public void Drag(params ReadOnlySpan<Spot> way)
    {
        Press(way[0]);
        foreach (var spot in way[1..])
        {
            MoveTo(spot);
        }

        Wait(0.1f);
        Release();
    }

    /// <summary>Presses, moves by so many pixels and lets go.</summary>
    public void Swipe(Spot from, float x, float y) => Drag(from, Spot.Pixel(from.OnScreen + new Vector2(x, y)));

    /// <summary>Moves the pointer in circles about where it is.</summary>
    public void Rub(float seconds, float radius = 30)
    {
        var centre = hand;
        for (var i = 0; i < Steps(seconds); i++)
        {
            Put(centre + Geometry.Heading(i * 14) * radius * MathF.Min(1, (i + 1) / 5f));
        }
    }

    /// <summary>Two fingers, level with each other, close from one gap to another about the spot.</summary>
    public void Pinch(Spot spot, float fromGap = 320, float toGap = 60, float seconds = 0.8f)
    {
        Release();
        Vector2 Finger(int side, float share) =>
            Screen.Area.Clamp(spot.OnScreen + new Vector2((side - 0.5f) * float.Lerp(fromGap, toGap, share), 0));
        World.Input.Down(Finger(0, 0), source: 0);
        World.Input.Down(Finger(1, 0), source: 1);
        try
        {
            for (var i = 1; i <= Steps(seconds); i++)
            {
                Tick();
                World.Input.Move(Finger(0, i / (float)Steps(seconds)), source: 0);
                World.Input.Move(Finger(1, i / (float)Steps(seconds)), source: 1);
            }
        }
        finally
        {
            World.Input.Up(source: 0);
            World.Input.Up(source: 1);
        }

        Wait(0.1f);
    }

    public void HoldKey(Key key, float seconds = 0.08f)
    {
        World.Input.SetKey(key, down: true);
        try
        {
            Wait(seconds);
        }
        finally
        {
            World.Input.SetKey(key, down: false);
        }

        Wait(0.05f);
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.Type(character.ToString());
            Wait(0.08f);
        }
    }

    public void TurnWheel(Spot over, float notches)
    {
        MoveTo(over, ReachSpeed);
        World.Input.Scroll(notches);
        Wait(0.7f);
    }

    /// <summary>Turns the wheel until an item of a scrolling list is well inside its window.</summary>
    public void ScrollTo(SceneObject item)
    {
        for (var turns = 0; turns < 40 && item.Parent?.FindAbove<ScrollList>() is { } list; turns++)
        {
            var window = list.Owner.Widget.LocalBounds;
            var offset = list.Owner.ToLocal(item.Position) - window.Centre;
            var (ahead, room) = list.Horizontal ? (offset.X, window.Width) : (-offset.Y, window.Height);
            if (MathF.Abs(ahead) < room * 0.4f || (ahead > 0 ? list.Offset >= list.MaxOffset - 1 : list.Offset <= 1))
            {
                return;
            }

            TurnWheel(list, -Math.Clamp(ahead / 110, -8, 8));
        }
    }

    /// <summary>Switches to another window and back, which lets go of everything.</summary>
    public void LoseFocus()
    {
        World.Input.SetFocus(false);
        IsPressing = false;
        try
        {
            Wait(0.3f);
        }
        finally
        {
            World.Input.SetFocus(true);
        }
    }

    /// <summary>Whether a press at the screen point would go to the object or to something below it.</summary>
    private static bool Takes(SceneObject item, Vector2 point)
    {
        if (!Screen.Area.Contains(point))
        {
            return false;
        }

        if (Widget.At(point) is { } widget)
        {
            return widget.Owner.FindAbove<Control>() is { Interactable: true, IsRunning: true } control && control.Owner.IsWithin(item);
        }

        return Overlaps.PressableAt(Stage.Root.FromScreen(point))?.Owner.IsWithin(item) == true;
    }

    /// <summary>The point nearest the object's middle at which a press would go to it.</summary>
    private static Vector2? PressablePoint(SceneObject item)
    {
        var area = item.FindBelow<Control>()?.Owner.Find<Widget>()?.Bounds ?? item.FindBelow<Collider>()?.Bounds;
        if (!item.IsShown || area is not { } bounds)
        {
            return null;
        }

        var shares = Enumerable.Range(0, AimGrid * AimGrid).Select(i => new Vector2(i % AimGrid + 0.5f, i / AimGrid + 0.5f) / AimGrid);
        return shares.OrderBy(share => Vector2.Distance(share, Anchor.Centre))
            .Select(share => (Vector2?)item.ToScreen(bounds.At(share)))
            .FirstOrDefault(point => Takes(item, point!.Value));
    }

    private SceneObject Reachable(string name)
    {
        bool Suits(SceneObject item) => item.IsShown && item.Name == name && (CanReach(item) || item.FindAbove<ScrollList>() is not null);
        Until(() => Stage.Objects.Any(Suits), $"{name} to be within reach");
        return Stage.Objects.First(Suits);
    }

    /// <summary>Moves the pointer by a gap until it has closed, or has stopped closing.</summary>
    private void Close(Func<Vector2> gap, float speed)
    {
        const float CloseEnough = 0.5f;
        const int StepsToGiveUp = 6;
        var (stride, nearest, stalled) = (speed * Clock.Step, float.MaxValue, 0);
        while (stalled < StepsToGiveUp && gap().Length() is > CloseEnough and var distance)
        {
            if (distance < nearest - CloseEnough)
            {
                (stalled, nearest) = (0, distance);
            }
            else
            {
                stalled++;
            }

            Put(hand + gap() * MathF.Min(1, stride / distance));
        }
    }

    private void Put(Vector2 point)
    {
        hand = Screen.Area.Grown(-1).Clamp(point);
        World.Input.Move(hand);
        Tick();
    }
}
