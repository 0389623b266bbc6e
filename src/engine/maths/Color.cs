/*
 * Holds a colour as four floats and converts it to and from packed bytes, hex text and vectors.
 * Arithmetic works on all four channels, alpha included, and does not clip, so sums and unclamped
 * blends may leave 0 to 1. Clipping happens in ToByte, through which both Packed and ToString
 * pass.
 */
using System.Globalization;

namespace Zentoro.Engine;

/// <summary>A colour as the screen shows it, channels from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>
    /// Fields named like the parameters replace the properties the record would generate, so a
    /// single channel can be passed by reference.
    /// </summary>
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>Four bytes, red in the lowest: the order of a texture's pixels in memory.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Reverses Packed: each cast to byte drops the higher bits, leaving the one channel shifted to
    /// the bottom.
    /// </summary>
    public static Color FromPacked(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves white in the result, not the transparent black of default.
        color = White;
        // Takes '#' with six or eight hex digits; null fails the pattern, and signs or spaces fail
        // the number style.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var digits))
        {
            return false;
        }

        // With eight digits alpha comes last, so the shift drops it before Hex reads the rest:
        // "#FF000080" gives red with alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(digits) : Hex(digits >> 8).WithAlpha((byte)digits / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float f) => new(a.R * f, a.G * f, a.B * f, a.A * f);

    public static explicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);
    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The added half turns the cast's truncation into rounding: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
