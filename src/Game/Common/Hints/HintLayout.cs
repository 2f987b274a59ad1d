namespace CalmClinic.Game.Common.Hints;

/// <summary>
/// The builder's words for hints. Each adds a shown, self-animating child and returns it; points are in the parent's space.
/// Hints take no presses and stay out of captures.
/// </summary>
public static class HintLayout
{
    private const int TrailDots = 8;
    private const float DragSeconds = 1.1f;

    extension(SceneObject parent)
    {
        public SceneObject AddTapHint(Vector2 at = default) => parent.AddHint("Tap hint", at, new TapHint(0.1f));

        public SceneObject AddHoldHint(Vector2 at = default) => parent.AddHint("Hold hint", at, new TapHint(1.7f));

        /// <summary>A drag through two or more points.</summary>
        public SceneObject AddDragHint(params Vector2[] points) =>
            parent.AddHint("Drag hint", default, Drag(points.Length, i => points[i]));

        /// <summary>A drag from object to object, wherever they are at the time.</summary>
        public SceneObject AddDragHint(params SceneObject[] stops) =>
            parent.AddHint("Drag hint", default, Drag(stops.Length, i => parent.FromScreen(stops[i].ScreenPosition)));

        /// <summary>Rubbing to and fro, as far as <paramref name="reach"/> on either side.</summary>
        public SceneObject AddRubHint(Vector2 at, Vector2 reach) =>
            parent.AddHint("Rub hint", at, new StrokeHint(share => reach * float.SinPi(share * 6), 2));

        /// <summary>Carrying a tool to a place and rubbing there.</summary>
        public SceneObject AddCarryAndRubHint(Vector2 from, Vector2 to, Vector2 reach) =>
            parent.AddDragHint(from, to, to + reach, to - reach, to + reach, to - reach);

        public SceneObject AddCircleHint(Vector2 at, float radius, bool clockwise = true) => parent.AddHint(
            "Circle hint",
            at,
            new StrokeHint(share => Geometry.Heading(90 + (share * (clockwise ? -360 : 360))) * radius, 1.6f) { Dots = 14 });

        /// <summary>A quick stroke from a point along an arrow.</summary>
        public SceneObject AddSwipeHint(Vector2 from, Vector2 travel)
        {
            var hint = new SceneObject("Swipe hint").At(from).On(SortingLayer.Hints);
            hint.Add(Hint.Pictures["arrow"]).At(travel * 0.75f).Turned(travel.Degrees).Scaled(travel.Length() / 2.2f);
            return parent.Add(hint.With(new StrokeHint(share => travel * share, 0.5f)));
        }

        /// <summary>A two-finger squeeze, with the key that stands in for it.</summary>
        public SceneObject AddPinchHint(Vector2 at = default, string key = "S") => parent.AddHint("Pinch hint", at, new PinchHint(key));

        /// <summary>An arrow that nudges towards a point, heading along <paramref name="degrees"/>. Not for canvases.</summary>
        public SceneObject AddArrowHint(Vector2 at, float degrees = -90)
        {
            var hint = new SceneObject("Arrow hint").At(at).Turned(degrees).On(SortingLayer.Hints);
            hint.Add(Hint.Pictures["arrow"]).At(-1.05f, 0).WhenShown(arrow => arrow.SlideX(-0.75f, 0.45f, Ease.InOutSine).Yoyo());
            return parent.Add(hint);
        }

        public SceneObject AddHint(string name, Vector2 at, Hint hint) =>
            parent.Add(new SceneObject(name).At(at).On(SortingLayer.Hints).With(hint));
    }

    private static StrokeHint Drag(int count, Func<int, Vector2> point)
    {
        return new StrokeHint(Along, DragSeconds + (0.35f * (count - 2))) { Dots = TrailDots, ShowsGoal = count == 2 };

        Vector2 Along(float share)
        {
            var leg = Math.Min((int)(share * (count - 1)), Math.Max(0, count - 2));
            return Vector2.Lerp(point(leg), point(Math.Min(leg + 1, count - 1)), (share * (count - 1)) - leg);
        }
    }
}
