using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Shell.Audio;

namespace CalmClinic.Game.Shell.Reception;

/// <summary>The builder's words for the row of buttons along the bottom of the hub, and for the boards that they open.</summary>
public static class Dock
{
    /// <summary>The depth of a board's canvas, over the top bar.</summary>
    public const int BoardDepth = 15;

    private const float TileY = -561;
    private const float Pitch = 138;
    private const float PlayMargin = 10;

    public static Art Icons => Art.Load("shell/hub");

    extension(SceneObject item)
    {
        public SceneObject AddDock() => item.AddPanel(790, 230).Named("Dock").At(0, -581);

        /// <summary>Adds a captioned picture button, so many slots to the right of Play.</summary>
        public SceneObject AddDockTile(string caption, string picture, int slot)
        {
            var tile = item.AddCard(136, 142).Named(caption).At(slot * Pitch + Math.Sign(slot) * PlayMargin, TileY).OnClick();
            tile.AddImage(Icons[picture], 88, 80).At(0, 22);
            tile.AddText(caption, 26, 126, bold: true).At(0, -38);
            return tile;
        }

        /// <summary>Adds the big round button in the middle.</summary>
        public SceneObject AddDockPlay()
        {
            var play = item.AddRoundButton(Icon.Play, Tone.Teal, 148).At(0, TileY + 22);
            play.AddHeading("Play", 36, width: Pitch).At(0, -58);
            return play;
        }

        /// <summary>Adds a hidden board of choices, which this tile opens and a cross closes.</summary>
        public Dialog AddBoard(SceneObject scene, string title, float width, float height)
        {
            var board = Dialog.Add(scene.AddCanvas($"{item.Name} Canvas", BoardDepth), $"{item.Name} Board", title, width, height);
            item.OnClick(HubSounds.Click, board.Root.Show);
            board.AddClose(() => HubSounds.Play(HubSounds.BackButton), board.Root.Hide);
            return board;
        }

        /// <summary>Adds a card with a picture, a title and a line about it to a board, in that row from the top.</summary>
        public SceneObject AddBoardRow(int row, Sprite picture, Colour backdrop, string title, string about)
        {
            var card = item.AddCard(520, 170).Named(title).Anchored(Anchor.Top, 0, -178 - row * 178).OnClick();
            card.AddRect(backdrop, 136, 132, corner: 22).At(-174, 4).AddImage(picture, 116, 116);
            card.AddText(title, 38, 320, bold: true).At(76, 30).Label.Align = Anchor.Left;
            card.AddLabel(about, 26, Palette.SoftInk, 320).At(76, -18).Label.Align = Anchor.Left;
            return card;
        }
    }
}
