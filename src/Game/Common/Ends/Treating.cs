namespace CalmClinic.Game.Common.Ends;

/// <summary>The builder's words for what a step treats, said on the step's root next to where the treated objects are made.</summary>
public static class Treating
{
    extension(SceneObject step)
    {
        public SceneObject Treats(params EndState[] states)
        {
            (step.Find<Treated>() ?? step.Attach(new Treated())).States.AddRange(states);
            return step;
        }

        /// <summary>For a step laid out with the level, whose tool waits switched off: what it treats once the tool is on.</summary>
        public SceneObject TreatsOnceOn(Component tool, params EndState[] states)
        {
            step.Attach(new Treated { Tool = tool }).States.AddRange(states);
            return step;
        }

        /// <summary>The children of each parent, as they are now, must end out of sight.</summary>
        public SceneObject TreatsAway(string what, params SceneObject[] parents) =>
            step.Treats(new Gone(what, [.. parents.SelectMany(parent => parent.Children)]));

        /// <summary>The items themselves must end out of sight, such as dirt that fades.</summary>
        public SceneObject Clears(string what, params SceneObject[] items) => step.Treats(new Gone(what, items));
    }
}
