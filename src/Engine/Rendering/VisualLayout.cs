namespace CalmClinic.Engine.Rendering;

/// <summary>The builder's words for sprites, masks and cameras, and short ways to an object's visual.</summary>
public static class VisualLayout
{
    extension(SceneObject item)
    {
        public Visual Visual => item.Get<Visual>();

        public SpriteView View => item.Get<SpriteView>();

        /// <summary>The sprite of the object's sprite view or image.</summary>
        public Sprite? Sprite
        {
            get => item.Find<SpriteView>()?.Sprite ?? item.Find<Image>()?.Sprite;
            set
            {
                if (item.Find<Image>() is { } image)
                {
                    image.Sprite = value;
                }
                else
                {
                    item.View.Sprite = value;
                }
            }
        }

        /// <summary>Adds a child that shows the sprite, named after it and posed where its file places it.</summary>
        public SceneObject Add(Sprite sprite, string? name = null) => item.Add(sprite.ToObject(name));

        /// <summary>Adds a child that holds one child for each sprite, and returns that holder.</summary>
        public SceneObject AddGroup(string name, IEnumerable<Sprite> sprites, Action<SceneObject>? each = null)
        {
            var group = item.Add(name);
            foreach (var sprite in sprites)
            {
                group.Add(sprite.ToObject().Also(child => each?.Invoke(child)));
            }

            return group;
        }

        /// <summary>Adds an empty child at a point that the object's sprite marks, such as "tip".</summary>
        public SceneObject AddAtPoint(string point) => item.Add(point).At(item.Sprite!.Point(point));

        public Camera AddCamera(float size = Camera.StandardSize, Colour? background = null) =>
            item.Add("Camera")
                .Attach(background is { } colour ? new Camera { Size = size, Background = colour } : new Camera { Size = size });

        public SceneObject Tinted(Colour tint) => item.Also(_ => item.Visual.Tint = tint);

        public SceneObject Faded(float alpha) => item.Also(_ => item.Visual.Alpha = alpha);

        /// <summary>Scopes every visual at and below the object to the mask.</summary>
        public SceneObject MaskedBy(Mask mask, Masking masking = Masking.None) => item.ForVisuals(visual =>
            (visual.MaskedBy, visual.Masking) = visual.MaskFor is null ? (mask, masking) : (null, Masking.None));

        /// <summary>Sets how every visual at and below the object answers to its mask.</summary>
        public SceneObject SetMasking(Masking masking) => item.ForVisuals(visual => visual.Masking = masking);

        /// <summary>Makes every sprite and line at and below the object a part of the mask, in place of being drawn.</summary>
        public SceneObject AsMaskFor(Mask mask) => item.ForVisuals(visual => visual.MaskFor = mask);

        private SceneObject ForVisuals(Action<Visual> change) => item.Also(_ => item.AllBelow<Visual>().ToList().ForEach(change));
    }

    /// <summary>A loose object that shows the sprite, posed where its file places it.</summary>
    public static SceneObject ToObject(this Sprite sprite, string? name = null) => new SceneObject(name ?? sprite.Name)
    {
        LocalPosition = sprite.Placement.Position,
        Angle = sprite.Placement.Angle,
        Scale = sprite.Placement.Scale,
    }.With(new SpriteView(sprite));
}
