namespace Zentoro.Desktop;

/// <summary>
/// A rectangle of a wrapped shadow map's texels, counted across the whole world from the sun's axis, so that texel
/// (X, Y) lies at (X mod size, Y mod size) in the map. It holds X up to but not including X + Width.
/// </summary>
internal readonly record struct TexelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public TexelRect Intersection(in TexelRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(x, y, Math.Max(Math.Min(Right, other.Right) - x, 0), Math.Max(Math.Min(Top, other.Top) - y, 0));
    }

    public TexelRect Including(in TexelRect other)
    {
        if (IsEmpty)
            return other;
        if (other.IsEmpty)
            return this;

        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }

    /// <summary>
    /// Adds what this rectangle holds and the one before did not: a strip beside it and one above or below, at most,
    /// since both are the same size. All of it if they do not meet.
    /// </summary>
    public void AddUncovered(in TexelRect before, List<TexelRect> into)
    {
        var kept = Intersection(before);
        if (kept.IsEmpty)
        {
            into.Add(this);
            return;
        }

        // The strip beside runs the full height; the one above or below only across what was kept.
        if (kept.X > X)
            into.Add(this with { Width = kept.X - X });
        else if (kept.Right < Right)
            into.Add(this with { X = kept.Right, Width = Right - kept.Right });
        if (kept.Y > Y)
            into.Add(kept with { Y = Y, Height = kept.Y - Y });
        else if (kept.Top < Top)
            into.Add(kept with { Y = kept.Top, Height = Top - kept.Top });
    }

    /// <summary>
    /// Adds the pieces that this rectangle, no wider nor higher than the map, is cut into where the map wraps: each
    /// lies within one copy of the map, (TileX, TileY) copies from the first.
    /// </summary>
    public void AddWrapped(int size, List<(TexelRect Piece, int TileX, int TileY)> into)
    {
        if (IsEmpty)
            return;

        var (tileX, tileY) = (FloorDiv(X, size), FloorDiv(Y, size));
        var (splitX, splitY) = ((tileX + 1) * size, (tileY + 1) * size);
        var (leftWidth, lowHeight) = (Math.Min(Right, splitX) - X, Math.Min(Top, splitY) - Y);
        into.Add((this with { Width = leftWidth, Height = lowHeight }, tileX, tileY));
        if (Right > splitX)
            into.Add((new(splitX, Y, Right - splitX, lowHeight), tileX + 1, tileY));
        if (Top > splitY)
            into.Add((new(X, splitY, leftWidth, Top - splitY), tileX, tileY + 1));
        if (Right > splitX && Top > splitY)
            into.Add((new(splitX, splitY, Right - splitX, Top - splitY), tileX + 1, tileY + 1));
    }

    /// <summary>Adds this rectangle cut across its longer side into pieces at most this long.</summary>
    public void AddChunks(int length, List<TexelRect> into)
    {
        if (Width >= Height)
        {
            for (var x = X; x < Right; x += length)
                into.Add(this with { X = x, Width = Math.Min(length, Right - x) });
        }
        else
        {
            for (var y = Y; y < Top; y += length)
                into.Add(this with { Y = y, Height = Math.Min(length, Top - y) });
        }
    }

    private static int FloorDiv(int value, int by) => (int)Math.Floor(value / (double)by);
}
