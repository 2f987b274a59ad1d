namespace CalmClinic.Game.Common.Ui;

/// <summary>The builder's words for buttons. Each returns the button, ready for <c>At</c> and <c>OnClick</c>.</summary>
public static class KitButtons
{
    private const float RoundSize = 98;
    private const float IconRoom = 62;

    // A button's face lies this far above its middle, over its raised edge.
    private const float FaceLift = 6;

    extension(SceneObject item)
    {
        /// <summary>Adds a pill-shaped button, named after its text.</summary>
        public SceneObject AddButton(string text, Tone tone = Tone.Teal, Icon? icon = null, float width = 280, float height = 100)
        {
            var button = item.AddImage(Kit.Pill(tone), width, height).Named(text).OnClick();
            var room = icon is null ? 0 : IconRoom;
            var label = button.AddHeading(text, 36, tone, width - room - 48).At(room / 2, FaceLift);
            if (icon is { } shown)
            {
                button.AddIcon(shown, tone).At(-(label.Label.TextSize.X + room) / 2 + 24, FaceLift);
            }

            return button;
        }

        /// <summary>Adds a round button, named after its icon.</summary>
        public SceneObject AddRoundButton(Icon icon, Tone tone = Tone.Teal, float size = RoundSize)
        {
            var scale = size / RoundSize;
            var button = item.AddImage(Kit.Round(tone), size, size).Named(icon.ToString()).OnClick();
            button.AddIcon(icon, tone).At(0, FaceLift * scale).Scaled(scale);
            return button;
        }

        /// <summary>Adds a white tile that is a button. Its first child is the picture.</summary>
        public SceneObject AddCardButton(Sprite? picture, float width = 140, float height = 140)
        {
            var card = item.AddCard(width, height).OnClick();
            card.AddImage(picture, width - 26, height - 36).Named("Picture").At(0, FaceLift - 1);
            return card;
        }

        /// <summary>Adds a captioned row of a settings board, and returns its switch, which is named after the caption.</summary>
        public SceneObject AddSwitchRow(string caption, Icon icon, float y)
        {
            var row = item.AddImage(Kit.Art["well"], 480, 102).Named($"{caption} Row").At(0, y);
            row.AddIcon(icon).At(-188, 0);
            row.AddText(caption, 36, 220, bold: true).At(-30, 0).Label.Align = Anchor.Left;
            return row.AddImage(Kit.Art["switch-on"]).Named(caption).At(156, 0);
        }

        /// <summary>Covers this tile with a lock that is a button of its own, marked as opened by a video.</summary>
        public SceneObject AddVideoLock()
        {
            var size = item.Widget.Size;
            var cover = item.AddRect(Palette.Ink with { A = 0.35f }, size.X - 2, size.Y - 4, corner: 26).Named("Lock").OnClick();
            cover.AddImage(Kit.Art["lock"], 46, 56).Anchored(Anchor.TopLeft, 30, -34);
            cover.AddImage(Kit.Art["badge-video"], 58, 46).Anchored(Anchor.BottomRight, -34, 30);
            return cover;
        }

        /// <summary>Adds an icon with the relief that it has on a button of that tone.</summary>
        public SceneObject AddIcon(Icon icon, Tone tone = Tone.Cream)
        {
            var (holder, glyph) = (item.Add("Icon"), Kit.Glyph(icon));
            var centre = glyph.Bounds.Centre * Screen.PixelsPerUnit;
            holder.AddImage(glyph).At(centre.X, centre.Y - 3).Tinted(Kit.Rim(tone));
            holder.AddImage(glyph).At(centre).Tinted(Kit.Lettering(tone));
            return holder;
        }
    }
}
