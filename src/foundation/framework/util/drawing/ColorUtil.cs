/*
 * Converts colours to and from numbers by way of one layout, RGBA with red in the highest byte.
 * Color2Uint leaves that layout for the requested one, while reading and comparing first go
 * through ToRgba.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;

namespace Zentoro.Olvo;

/// <summary>Colours packed into 32 bits.</summary>
public static class ColorUtil
{
    /// <summary>The order of the bytes, highest first.</summary>
    public enum Format
    {
        RGBA,
        ARGB,
        /// <summary>
        /// Uses the low 24 bits. Alpha is dropped on packing and comes back as 255.
        /// </summary>
        RGB,
    }

    public static uint Color2Uint(Color color, Format format)
    {
        // Packed has red in its lowest byte, so the bytes are reversed to bring red to the top.
        var rgba = BinaryPrimitives.ReverseEndianness(color.Packed);
        return format switch
        {
            Format.ARGB => BitOperations.RotateRight(rgba, 8),
            Format.RGB => rgba >> 8,
            _ => rgba,
        };
    }

    public static Color Uint2Color(uint colorUint, Format format) =>
        Color.FromPacked(BinaryPrimitives.ReverseEndianness(ToRgba(colorUint, format)));

    /// <summary>Reads hexadecimal digits, with or without "0x".</summary>
    public static Color String2Color(string colorString, Format format)
    {
        // The digits form one number, so their meaning depends on the format: "ff0000" is red as
        // RGB, but as RGBA it is 0x00FF0000, green with alpha 0.
        var digits = colorString.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? colorString[2..] : colorString;
        return uint.TryParse(digits, NumberStyles.HexNumber, null, out var packed)
            ? Uint2Color(packed, format)
            : throw new ArgumentException("colorString is not uint parsable!");
    }

    /// <summary>
    /// Whether the channels differ by less than 256 / tolerance in all: a larger tolerance is stricter.
    /// </summary>
    public static bool UintColorSimilar(uint a, uint b, Format format, byte tolerance)
    {
        (a, b) = (ToRgba(a, format), ToRgba(b, format));
        // The division drops the remainder: a tolerance of 10 gives a limit of 25, so gaps that
        // add up to 24 still pass.
        return UintColorSimilar(
            a >> 24, (byte)(a >> 16), (byte)(a >> 8), (byte)a,
            b >> 24, (byte)(b >> 16), (byte)(b >> 8), (byte)b,
            tolerance == 0 ? 0 : 256 / tolerance);
    }

    public static bool UintColorSimilar(
        uint r1, uint g1, uint b1, uint a1, uint r2, uint g2, uint b2, uint a2, int diff) =>
        Gap(r1, r2) + Gap(g1, g2) + Gap(b1, b2) + Gap(a1, a2) < diff;

    /// <summary>
    /// The parameters are signed, so unsigned channels can be subtracted without wrapping: 10 and
    /// 20 give 10.
    /// </summary>
    private static long Gap(long a, long b) => Math.Abs(a - b);

    private static uint ToRgba(uint packed, Format format) => format switch
    {
        Format.ARGB => BitOperations.RotateLeft(packed, 8),
        Format.RGB => packed << 8 | 0xFF,
        _ => packed,
    };
}
