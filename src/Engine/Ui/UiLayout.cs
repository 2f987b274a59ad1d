namespace CalmClinic.Engine.Ui;

/// <summary>The builder's words for user interface, in logical pixels.</summary>
public static class UiLayout
{
    extension(SceneObject item)
    {
        public Widget Widget => item.Get<Widget>();

        public Image Image => item.Get<Image>();

        public Label Label => item.Get<Label>();

        public Button Button => item.Get<Button>();

        /// <summary>Adds an image at the sprite's own size, centred on its object.</summary>
        public SceneObject AddImage(Sprite sprite) =>
            item.AddImage(sprite, sprite.Bounds.Width * Screen.PixelsPerUnit, sprite.Bounds.Height * Screen.PixelsPerUnit);

        public SceneObject AddImage(Sprite? sprite, float width, float height) =>
            item.Add(sprite?.Name ?? "Image").With(new Image { Sprite = sprite, Size = new(width, height) });

        public SceneObject AddRect(Colour colour, float width = Screen.Width, float height = Screen.Height, float corner = 0) =>
            item.Add("Rect").With(new Image { Tint = colour, Size = new(width, height), Corner = corner });

        /// <summary>Adds an unseen rectangle, to anchor to, clip with or press on.</summary>
        public SceneObject AddArea(string name, float width = Screen.Width, float height = Screen.Height) =>
            item.Add(name).With(new Widget { Size = new(width, height) });

        public SceneObject AddLabel(string text, float fontSize, Colour colour, float width = 640, float height = 0, bool bold = false) =>
            item.Add("Label").With(new Label
            {
                Text = text,
                FontSize = fontSize,
                Tint = colour,
                Bold = bold,
                Size = new(width, height > 0 ? height : fontSize * 1.3f),
            });

        public ScrollList AddScrollList(string name, float width, float height, float length, bool horizontal = false)
        {
            var window = item.AddArea(name, width, height);
            return window.Attach(new ScrollList { Content = window.Add("Content"), Length = length, Horizontal = horizontal });
        }

        /// <summary>Places the object at an offset from a point of its parent's widget, or of the screen if the parent has none.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            item.At((item.Holder?.Find<Widget>()?.LocalBounds ?? Box.Around(Vector2.Zero, Screen.Size)).At(anchor) + new Vector2(x, y));

        public SceneObject Blocking() => item.Also(_ => item.Widget.Blocks = true);

        /// <summary>Makes the object's widget a button if it is not one, and adds the listeners in order.</summary>
        public SceneObject OnClick(params ReadOnlySpan<Action> listeners)
        {
            var button = item.Find<Button>() ?? item.Attach(new Button());
            foreach (var listener in listeners)
            {
                button.Clicked += listener;
            }

            return item;
        }
    }
}
