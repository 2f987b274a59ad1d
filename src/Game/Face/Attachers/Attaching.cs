using CalmClinic.Game.Face.Tools;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>
/// Puts a behaviour on an object for one step, with the collider and body that it needs, and takes it off again. Adding leaves
/// alone what is there already, and destroying what is not.
/// </summary>
public static class Attaching
{
    extension(SceneObject item)
    {
        public void AddComponent<T>()
            where T : Component, new() => (item.Find<T>().IfAlive() ?? item.Attach(new T())).Enabled = true;

        public void DestroyComponent<T>()
            where T : Component => item.Find<T>()?.Destroy();

        public void AddDetector<T>()
            where T : Component, new()
        {
            item.AddComponent<HitBox>();
            item.AddComponent<T>();
        }

        public void DestroyDetector<T>(bool leavesCollider = false)
            where T : Component
        {
            item.DestroyComponent<T>();
            if (!leavesCollider)
            {
                item.DestroyComponent<HitBox>();
            }
        }

        public void AddTool<T>()
            where T : Drag, new()
        {
            item.AddComponent<Body>();
            item.AddDetector<T>();
        }

        /// <summary>A collider that is kept is switched off until the tool is added again.</summary>
        public void DestroyTool<T>(bool keepsCollider = false)
            where T : Drag
        {
            item.Find<HitBox>()?.Enabled = false;
            item.DestroyComponent<Body>();
            item.DestroyDetector<T>(keepsCollider);
        }
    }
}
