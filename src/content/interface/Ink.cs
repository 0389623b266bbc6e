namespace Zentoro.Content;

/// <summary>The interface's colours that are not part of a picture.</summary>
public static class Ink
{
    public static readonly Color Brown = Color.Hex(0x6B4226);
    public static readonly Color Gold = Color.Hex(0xFFDE5C);

    /// <summary>Dims the game behind a dialog, as dusk would: brown or black turns the grass to mud.</summary>
    public static readonly Color Veil = Color.Hex(0x003A5C).WithAlpha(0.52f);
}
