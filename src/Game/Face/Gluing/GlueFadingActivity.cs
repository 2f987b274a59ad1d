/*
 * Leaves subclasses to find the marks under a glue spot, while the shared helper fades a mark only
 * when that lowers its alpha.
 */
using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Gluing;

/// <summary>Knows which marks lie under which glue spot.</summary>
public abstract class GlueFadingActivity
{
    public abstract void CheckAndPimpleFading(int spot, float fadingValue);

    protected static void PimpleFading(SceneObject mark, float alpha)
    {
        if (mark.Visual.Alpha > alpha)
        {
            mark.FadeTo(alpha, Pace.WipeFade);
        }
    }
}
