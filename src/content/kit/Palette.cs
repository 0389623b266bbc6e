/*
 * Holds the fixed colours that models are painted with, and derives shades and tints from them.
 * Each colour is read once from a hex number into a read-only field, so callers share the same
 * values. Darker blends a colour towards a plum-tinted multiple of itself, while Lighter blends it
 * towards White and keeps its alpha; both return a new colour and leave the field as it was.
 */
namespace Zentoro.Content;

/// <summary>The paints of the toy box.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FD14F);
    /// <summary>
    /// Set by hand rather than derived, so a change to Grass does not carry over: Grass.Darker()
    /// would give a red of about 125, where this has 116.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex(0x74BD3E);
    public static readonly Color Leaf = Color.Hex(0x4FB548);
    public static readonly Color LeafDark = Color.Hex(0x2F9447);
    public static readonly Color Soil = Color.Hex(0xA9713F);
    public static readonly Color WetSoil = Color.Hex(0x7A4E2D);
    public static readonly Color Path = Color.Hex(0xF0D9A0);
    public static readonly Color Water = Color.Hex(0x58C7EE);
    public static readonly Color Sky = Color.Hex(0xBFE9FF);
    public static readonly Color BarnRed = Color.Hex(0xE8553F);
    public static readonly Color SunYellow = Color.Hex(0xFFCF3F);
    public static readonly Color Cream = Color.Hex(0xFFF6DF);
    /// <summary>
    /// Equal to Ink.Brown, which outlines the interface's figures, but held separately, so the two
    /// must be changed together to stay matched.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x6B4226);

    /// <summary>
    /// Slightly warm, and the colour Lighter blends towards, so changing it shifts every tint; an
    /// amount of 1 gives this, not 0xFFFFFF.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    /// <summary>
    /// Inside this class the bare name Ink means this colour, not the class of interface colours.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x35241F);
    public static readonly Color Orange = Color.Hex(0xFF9430);
    public static readonly Color Gold = Color.Hex(0xFFB81F);
    public static readonly Color Straw = Color.Hex(0xF5CE6B);
    public static readonly Color Pink = Color.Hex(0xFF9DB3);
    public static readonly Color Blush = Color.Hex(0xFF9A8F);
    public static readonly Color Berry = Color.Hex(0xD93A56);
    public static readonly Color Purple = Color.Hex(0x9766D6);
    public static readonly Color Lilac = Color.Hex(0xC7AEF0);
    public static readonly Color Blue = Color.Hex(0x3E8FE6);
    public static readonly Color Navy = Color.Hex(0x3A5596);
    public static readonly Color Teal = Color.Hex(0x2FBFB0);
    public static readonly Color Mint = Color.Hex(0xA5E8C8);
    public static readonly Color Peach = Color.Hex(0xFFD0A8);
    public static readonly Color Wood = Color.Hex(0xD9A05B);
    /// <summary>
    /// The default for a Biped's shoes, whose soles are darkened from the same colour.
    /// </summary>
    public static readonly Color WoodDark = Color.Hex(0x9C6238);
    public static readonly Color Stone = Color.Hex(0xB9B7B4);
    public static readonly Color Steel = Color.Hex(0xCBD6E0);
    public static readonly Color Slate = Color.Hex(0x77808F);
    public static readonly Color Tyre = Color.Hex(0x47434F);

    /// <summary>
    /// A shade of the colour, from 0 (itself) to 1. It leans to plum, because greyed paint looks dirty.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        Color.Lerp(color, color * new Color(0.36f, 0.24f, 0.32f), amount);

    /// <summary>A tint of the colour, from 0 (itself) to 1 (white).</summary>
    public static Color Lighter(this Color color, float amount = 0.3f) =>
        Color.Lerp(color, White.WithAlpha(color.A), amount);
}
