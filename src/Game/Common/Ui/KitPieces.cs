namespace CalmClinic.Game.Common.Ui;

/// <summary>The builder's words for text, plates, bars and the small motions that they share.</summary>
public static class KitPieces
{
    /// <summary>The id of the tween that springs an object up.</summary>
    public const string Pop = "Pop";

    extension(SceneObject item)
    {
        /// <summary>Adds running text in the game's ink.</summary>
        public SceneObject AddText(string text, float fontSize = 30, float width = 560, float height = 0, bool bold = false) =>
            item.AddLabel(text, fontSize, Palette.Ink, width, height, bold);

        /// <summary>Adds bold white text with a coloured outline, which reads on any picture.</summary>
        public SceneObject AddHeading(string text, float fontSize = 44, Tone tone = Tone.Teal, float width = 640)
        {
            var heading = item.AddLabel(text, fontSize, Kit.Lettering(tone), width, bold: true);
            (heading.Label.OutlineWidth, heading.Label.OutlineColour) = (fontSize / 12, Kit.Rim(tone));
            return heading;
        }

        /// <summary>Adds a caption on a white plate, and returns the label; its parent is the plate.</summary>
        public Label AddPlate(string text, Vector2 at, float width = 260) =>
            item.AddImage(Kit.Art["plate"], width, 68).Named("Plate").At(at).AddText(text, 32, width - 36, bold: true).At(0, 3).Label;

        /// <summary>Adds a plate with a coin, and returns the label for the amount; its parent is the plate.</summary>
        public Label AddCoinPlate(Vector2 at, float width = 190)
        {
            var amount = item.AddPlate("0", at, width);
            amount.Size = amount.Size.WithX(width - 76);
            amount.Owner.At(22, 3).Parent!.Named("Coins").AddImage(Kit.Art["coin"]).At(-width / 2 + 22, 2);
            return amount;
        }

        public SceneObject AddCard(float width, float height) => item.AddImage(Kit.Art["card"], width, height).Named("Card");

        /// <summary>Adds a hidden gold ring round this tile, to show while it is the chosen one.</summary>
        public SceneObject AddChosenRing() =>
            item.AddImage(Kit.Art["card-ring"], item.Widget.Size.X + 6, item.Widget.Size.Y + 2).Named("Ring").At(0, 2).Hidden();

        /// <summary>Adds the cream board of a dialog. It blocks presses.</summary>
        public SceneObject AddPanel(float width, float height) => item.AddImage(Kit.Art["panel"], width, height).Named("Panel").Blocking();

        public SceneObject AddRibbon(string title) =>
            item.AddImage(Kit.Art["ribbon"]).Also(ribbon => ribbon.AddHeading(title, 44, Tone.Coral, 440).At(0, 12));

        /// <summary>Adds a speech bubble with its tail at that offset, and returns the label; its parent is the bubble.</summary>
        public Label AddSpeechBubble(string text, Vector2 at, float width = 520, float height = 170, float tailX = 0)
        {
            var bubble = item.AddImage(Kit.Art["bubble"], width, height).Named("Bubble").At(at);
            bubble.AddImage(Kit.Art["bubble-tail"]).Anchored(Anchor.Bottom, tailX, -10).Scaled(tailX > 0 ? -1 : 1, 1);
            return bubble.AddText(text, 32, width - 60, height - 36, bold: true).At(0, 3).Label;
        }

        /// <summary>Adds an empty bar, and returns the image whose <see cref="Image.Fill"/> fills it; its parent is the track.</summary>
        public Image AddProgressBar(Vector2 at, float width = 400)
        {
            var track = item.AddImage(Kit.Art["bar-track"], width, 46).Named("Bar").At(at);
            var fill = track.AddImage(Kit.Art["bar-fill"], width - 12, 30).Named("Fill").At(0, 1.5f).Image;
            fill.Fill = 0;
            return fill;
        }

        /// <summary>Adds a slider on a bar. One that is not interactable has no knob, and only shows its value.</summary>
        public Slider AddSlider(Vector2 at, float width = 400, float max = 1, bool interactable = true)
        {
            var fill = item.AddProgressBar(at, width);
            var track = fill.Owner.Parent!;
            var knob = interactable ? track.AddImage(Kit.Round(Tone.Gold), 70, 70).Named("Knob").Blocking() : null;
            var slider = track.Attach(new Slider { Max = max, FillImage = fill, Knob = knob, Interactable = interactable, Dims = false });
            track.Widget.Blocks = interactable;
            return slider;
        }

        /// <summary>Adds a full-screen shade that blocks presses.</summary>
        public SceneObject AddShade(string name = "Shade") => item.AddRect(Palette.Shade).Named(name).Blocking();

        /// <summary>Adds a clear full-screen image, to fade in and out. It lets presses through.</summary>
        public SceneObject AddFade(Colour? colour = null) => item.AddRect(colour ?? Palette.Cream).Named("Fade").Faded(0);

        /// <summary>Makes the object spring up whenever it is shown, whatever else has been stopped or killed.</summary>
        public SceneObject Popping(float delay = 0) =>
            item.WhenShown(it => it.ScaleTo(it.Scale, 0.35f, Ease.OutBack).From(delay > 0 ? Vector2.Zero : it.Scale * 0.7f)
                .Delay(delay).InRealTime().Spared(), Pop);

        /// <summary>Makes the object swell and shrink for as long as it is shown.</summary>
        public SceneObject Pulsing(float amount = 1.06f, float seconds = 0.7f) =>
            item.WhenShown(it => it.ScaleTo(it.Scale * amount, seconds, Ease.InOutSine).Yoyo().InRealTime().Spared(), "Pulse");
    }
}
