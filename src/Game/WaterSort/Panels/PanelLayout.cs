namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>The builder's words for sliding pieces and animated panels.</summary>
public static class PanelLayout
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.15f;

    extension(SceneObject item)
    {
        /// <summary>Adds an empty piece that stands at that place once it has slid to <paramref name="open"/>.</summary>
        public SceneObject AddSliding(string name, Vector2 at, Vector2 open) => item.Add($"{name} Rail").At(at - open).Add(name).At(open);

        /// <summary>Makes the object that panel, fading in and out.</summary>
        public T AttachFading<T>(T panel)
            where T : ShowHidable
        {
            panel.anim = item.Attach(new Animator(
                new Clip(ShowHidable.SHOW_HASH, ShowSeconds).FadeAll(item, (0, 0), (ShowSeconds, 1)),
                new Clip(ShowHidable.HIDE_HASH, HideSeconds).FadeAll(item, (0, 1), (HideSeconds, 0))));
            return item.Attach(panel);
        }
    }
}
