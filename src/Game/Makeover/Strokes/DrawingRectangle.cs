namespace CalmClinic.Game.Makeover.Strokes;

/// <summary>
/// The rectangle inside which a tool draws. Its corners ride with what the tool works on, which an eye's close-up may have moved
/// since the step was laid out, so they are read in the tool's own space only when the tool starts.
/// </summary>
public static class DrawingRectangle
{
    /// <summary>Where, in its parent's space, the tool may stand for its tip to lie between the corners.</summary>
    public static Box Reach(SceneObject tool, SceneObject tip, SceneObject bL, SceneObject tR)
    {
        var space = tool.Parent!;
        var corners = bL.Parent!;
        var lean = space.ToLocal(tip.Position) - tool.LocalPosition;
        var (min, max) = (bL.LocalPosition, tR.LocalPosition);
        Vector2[] around = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return around.Aggregate(Box.Empty, (box, corner) => box.Joined(space.ToLocal(corners.ToWorld(corner)) - lean));
    }

    extension(SceneObject item)
    {
        /// <summary>Adds the corners "BL" and "TR" of a part of this object.</summary>
        public (SceneObject BL, SceneObject TR) AddCorners(Box area) => (item.Add("BL").At(area.Min), item.Add("TR").At(area.Max));
    }
}
