using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>A behaviour that is put on an object for one step and taken off again, with the collider and body that it needs.</summary>
public sealed class Attachment
{
    private readonly Action<SceneObject> add;
    private readonly Action<SceneObject> destroy;

    private Attachment(Action<SceneObject> add, Action<SceneObject> destroy) => (this.add, this.destroy) = (add, destroy);

    /// <summary>The component alone.</summary>
    public static Attachment Bare<T>()
        where T : Component, new() => new(Ensure<T>, item => item.Find<T>()?.Destroy());

    public static Attachment Detector<T>(bool leavesCollider = false)
        where T : Component, new() =>
        (leavesCollider ? new Attachment(Ensure<HitBox>, _ => { }) : Bare<HitBox>()).And(Bare<T>());

    /// <summary>A dragged tool. One that keeps its collider has it switched off rather than destroyed.</summary>
    public static Attachment Tool<T>(bool keepsCollider = false)
        where T : Drag, new() =>
        (keepsCollider ? new Attachment(Ensure<HitBox>, SwitchOffCollider) : Bare<HitBox>()).And(Bare<Body>()).And(Bare<T>());

    /// <summary>Adds whatever is missing; a collider that is there keeps its size.</summary>
    public void Add(SceneObject targetObject) => add(targetObject);

    /// <summary>Removes whatever is there.</summary>
    public void Destroy(SceneObject targetObject) => destroy(targetObject);

    public Attachment And(Attachment more) => new(add + more.add, destroy + more.destroy);

    private static void Ensure<T>(SceneObject item)
        where T : Component, new() => (item.Find<T>().IfAlive() ?? item.Attach(new T())).Enabled = true;

    private static void SwitchOffCollider(SceneObject item) => item.Find<HitBox>()?.Enabled = false;
}
