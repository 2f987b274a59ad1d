using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Tools;

/// <summary>Something that the tissue or the ear bud wipes away, a little with every step of contact.</summary>
public abstract class FadingDetection : Component, IOnTriggerStay<SceneObject>
{
    public float fadingValue { get; private set; } = 1;

    /// <summary>The contact after the value has sunk below this is the last.</summary>
    protected virtual float Floor => 0;

    protected virtual float Step => 0.01f;

    public void TriggerStay(SceneObject touched, SceneObject tool)
    {
        Log.Info("Fading");
        if (fadingValue >= Floor)
        {
            Fading(touched.View);
            return;
        }

        touched.Collider.Enabled = false;
        Log.Info($"Fading is Completed of : {touched.Name}");
        touched.View.KillTweens(complete: true);
        FadingCompleteFunction(touched);
    }

    protected virtual void Fading(SpriteView view)
    {
        fadingValue -= Step;
        view.KillTweens(complete: true);
        view.FadeTo(fadingValue, Pace.WipeFade);
    }

    protected abstract void FadingCompleteFunction(SceneObject wiped);
}
