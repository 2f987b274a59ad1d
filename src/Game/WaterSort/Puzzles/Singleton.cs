using CalmClinic.Game.Common;

namespace CalmClinic.Game.WaterSort.Puzzles;

/// <summary>A component whose first instance lasts the whole game. A later one destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance => Live<T>.Required;

    protected sealed override void OnCreated()
    {
        if (((T)this).KeepIfFirst())
        {
            OnInit();
        }
    }

    /// <summary>Once, on the instance that is kept.</summary>
    protected virtual void OnInit()
    {
    }
}
