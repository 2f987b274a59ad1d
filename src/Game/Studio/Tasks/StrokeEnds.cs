using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Studio.Tasks;

/// <summary>The builder's words for what a studio stroke tool leaves painted as its task ends.</summary>
public static class StrokeEnds
{
    extension(DragDrop2DNew tool)
    {
        /// <summary>
        /// Its strokes must lie over all its checkpoints but the two that the task may spare, read off the lines it has drawn.
        /// </summary>
        public SceneObject TreatsStrokes(string what)
        {
            var points = tool.triggerScript.completeCheckGO.ChildCount;
            var share = (points - CompleteCheckNew.Spared) / (float)points;
            return tool.Owner.Treats(new Covered(what, tool.Pen.LineParent, tool.triggerScript.completeCheckGO, share));
        }
    }
}
