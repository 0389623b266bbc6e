namespace Zentoro.Engine;

/// <summary>
/// How much text a drawing may lay out anew: all of it, unless a scene readied unseen behind a curtain sets a share,
/// so that its interface is laid out over several of those drawings. Laid out in one, the farm's held one 20 ms.
/// </summary>
public static class TextShare
{
    static TextShare() => World.OnReset(() => (Left, LeftOut) = (int.MaxValue, false));

    /// <summary>The characters that may still be laid out anew; a text is laid out whole while any are left.</summary>
    public static int Left { get; set; } = int.MaxValue;

    /// <summary>Whether a text has gone undrawn for want of the share since this was last cleared.</summary>
    public static bool LeftOut { get; set; }

    /// <summary>Whether a text of so many characters that is not laid out yet may be now, taking its share.</summary>
    internal static bool Take(int characters)
    {
        if (Left == int.MaxValue)
            return true;

        if (Left <= 0)
        {
            LeftOut = true;
            return false;
        }

        Left -= characters;
        return true;
    }
}
