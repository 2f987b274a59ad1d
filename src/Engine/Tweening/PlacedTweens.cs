namespace CalmClinic.Engine.Tweening;

/// <summary>Placing tweens on objects and playing them by id.</summary>
public static class PlacedTweens
{
    extension(SceneObject item)
    {
        /// <summary><c>tool.Place("Comes In", it => it.SlideX(1.5f, 0.5f, Ease.OutBack).From(10))</c></summary>
        public SceneObject Place(string id, Func<SceneObject, Tween> make) => item.With(new PlacedTween(id, make));

        /// <summary>Places a tween that restarts whenever the object is shown: a pulse, a bob, a panel's pop.</summary>
        public SceneObject WhenShown(Func<SceneObject, Tween> make, string id = "") =>
            item.With(new PlacedTween(id, make) { PlaysWhenShown = true });

        public PlacedTween Placed(string id) =>
            item.Components.OfType<PlacedTween>().FirstOrDefault(placed => placed.Id == id)
            ?? throw new InvalidOperationException($"{item.Path} has no tween \"{id}\".");

        /// <summary>Restarts every tween with that id on the object.</summary>
        public void Restart(string id)
        {
            var matches = item.Components.OfType<PlacedTween>().Where(placed => placed.Id == id).ToList();
            matches.ForEach(placed => placed.Restart());
            if (matches.Count == 0 && item.IsAlive)
            {
                Log.Error($"{item.Path} has no tween \"{id}\".");
            }
        }
    }
}
