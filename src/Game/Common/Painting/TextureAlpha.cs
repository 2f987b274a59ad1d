namespace CalmClinic.Game.Common.Painting;

/// <summary>Reading and writing a texture's alpha alone.</summary>
public static class TextureAlpha
{
    public const int BytesPerPixel = 4;
    private const int AlphaByte = 3;

    extension(Texture texture)
    {
        public bool Holds(int x, int y) => x >= 0 && y >= 0 && x < texture.Width && y < texture.Height;

        /// <summary>The alpha byte of a pixel that the texture <see cref="Holds"/>.</summary>
        public ref byte AlphaAt(int x, int y) => ref texture.Pixels[(y * texture.Width + x) * BytesPerPixel + AlphaByte];

        /// <summary>How many pixels have at least that alpha; by default, how many show at all.</summary>
        public int CountPixels(byte leastAlpha = 1)
        {
            var count = 0;
            for (var i = AlphaByte; i < texture.Pixels.Length; i += BytesPerPixel)
            {
                count += texture.Pixels[i] >= leastAlpha ? 1 : 0;
            }

            return count;
        }

        /// <summary>Makes every pixel transparent and keeps its colour.</summary>
        public void ClearAlpha()
        {
            for (var i = AlphaByte; i < texture.Pixels.Length; i += BytesPerPixel)
            {
                texture.Pixels[i] = 0;
            }
        }
    }
}
