/*
 * Holds four float channels and converts them from hex text, bytes and vectors, and back to bytes.
 * Arithmetic goes through Vector4, so alpha is treated like the other channels and nothing is
 * clamped. Text goes through TryParse; Parse, and with it the implicit conversion from string,
 * turns a failure into an exception.
 */
using System.Globalization;

namespace CalmClinic.Engine;

/// <summary>A colour with straight alpha. Channels may leave 0..1; only drawing clamps them.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public static implicit operator Colour(string hex) => Parse(hex);

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Parse(string hex) => TryParse(hex, out var colour) ? colour : throw new FormatException($"Not a colour: {hex}");

    public static bool TryParse(ReadOnlySpan<char> hex, out Colour colour)
    {
        colour = default;
        // AllowHexSpecifier lets no sign or space through, so the length alone tells the format.
        if (hex is not ['#', .. { Length: 3 or 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var v))
        {
            return false;
        }

        // Multiplying a single digit by 17 doubles it, F to FF: "#F80" gives 255, 136, 0. The byte
        // casts cut off the channels above.
        colour = digits.Length switch
        {
            3 => FromBytes((byte)((v >> 8) * 17), (byte)((v >> 4 & 15) * 17), (byte)((v & 15) * 17)),
            6 => FromBytes((byte)(v >> 16), (byte)(v >> 8), (byte)v),
            _ => FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v),
        };
        return true;
    }

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour Mix(Colour a, Colour b, float share) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), share));

    public Vector4 ToVector() => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: a channel of 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
