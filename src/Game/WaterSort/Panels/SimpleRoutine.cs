/*
 * Runs a callback once a condition holds, and offers two enumerators for other routines to run.
 * Create attaches the component to a given object or to a new one under the stage root, and
 * WaitUntil then runs the wait and ends in FinishAndDestroy.
 */
namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>Small timed routines, and a component to run one on.</summary>
public sealed class SimpleRoutine : Component
{
    /// <summary>
    /// True when Create made the object itself. Then the whole object is destroyed at the end,
    /// otherwise only this component, so a panel that lent its object keeps it.
    /// </summary>
    private bool ownsObject;

    public bool AutoDestruct { get; set; }

    public static SimpleRoutine Create(SceneObject? go = null, bool autoDestruct = true) =>
        (go ?? Stage.Root.Add(nameof(SimpleRoutine))).Attach(new SimpleRoutine { ownsObject = go is null, AutoDestruct = autoDestruct });

    public static IEnumerable<Wait> RoutineEnumerator(IEnumerable<Wait> routine, Action? onFinished = null)
    {
        yield return Wait.For(routine);
        onFinished?.Invoke();
    }

    /// <summary>Moves a value at so many units a second. The first call already carries a step's worth, and the last is the end.</summary>
    public static IEnumerable<Wait> MoveTowardsEnumerator(
        float start, float end, Action<float> onCallOnFrame, Action? onFinished = null, float speed = 1)
    {
        const float Rounding = 1e-4f;
        for (var progress = start; progress != end;)
        {
            var stride = speed * Clock.Delta;
            // Within a stride of the end, the value becomes exactly the end, which lets the loop's
            // exact comparison stop. From 0 to 1 at speed 1 with steps of 0.25, the calls carry
            // 0.25, 0.5, 0.75 and 1.
            progress = MathF.Abs(end - progress) <= stride + Rounding ? end : progress + MathF.CopySign(stride, end - progress);
            onCallOnFrame(progress);
            yield return Wait.Frame;
        }

        onFinished?.Invoke();
    }

    public void WaitUntil(Func<bool> condition, Action action) => Run(Await(condition, action));

    public void FinishAndDestroy(Action? onFinished = null)
    {
        onFinished?.Invoke();
        if (AutoDestruct)
        {
            (ownsObject ? Owner : (Element)this).Destroy();
        }
    }

    private IEnumerable<Wait> Await(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        FinishAndDestroy(action);
    }
}
