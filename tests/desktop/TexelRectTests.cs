/*
 * Moves a square of 8 by 8 texels and follows the uncovered part through strips, chunks and
 * wrapped pieces. The texels of the pieces are then listed one by one and compared with those in
 * the new square but not in the old.
 */
namespace Zentoro.Tests;

/// <summary>
/// The strips that a wrapped shadow map draws as its patch moves, cut into chunks to be drawn a few a picture, and
/// their pieces where it wraps.
/// </summary>
public sealed class TexelRectTests
{
    private const int Size = 8;

    [Theory]
    [InlineData(0, 0, 3, 0)]
    [InlineData(5, 6, 3, 4)]
    [InlineData(-3, 5, -5, 7)]
    [InlineData(14, -9, 17, -11)]
    [InlineData(4, 4, 4, 4)]
    [InlineData(0, 0, 30, -20)]
    public void AMoveDrawsEachTexelThatItUncoversOnceWithinOneCopyOfTheMap(int fromX, int fromY, int toX, int toY)
    {
        var (before, after) = (new TexelRect(fromX, fromY, Size, Size), new TexelRect(toX, toY, Size, Size));
        var strips = new List<TexelRect>();
        after.AddUncovered(before, strips);
        var (chunks, pieces) = (new List<TexelRect>(), new List<(TexelRect Piece, int TileX, int TileY)>());
        foreach (var strip in strips)
            strip.AddChunks(3, chunks);
        foreach (var chunk in chunks)
            chunk.AddWrapped(Size, pieces);

        var drawn = new List<(int, int)>();
        foreach (var (piece, tileX, tileY) in pieces)
        {
            Assert.False(piece.IsEmpty);
            // Copies left of or below zero have negative numbers: a texel at -5 lies in copy -1,
            // which runs from -8 up to 0, so rounding towards zero would misplace it.
            Assert.True(
                piece.X >= tileX * Size && piece.Right <= (tileX + 1) * Size
                && piece.Y >= tileY * Size && piece.Top <= (tileY + 1) * Size,
                $"{piece} lies within copy ({tileX}, {tileY})");
            for (var x = piece.X; x < piece.Right; x++)
            {
                for (var y = piece.Y; y < piece.Top; y++)
                    drawn.Add((x, y));
            }
        }

        var uncovered = Texels(after).Except(Texels(before)).Order().ToList();
        // Both sides are sorted lists and not sets, so a texel drawn twice fails. From (0, 0) to
        // (3, 0), columns 8 to 10 give 24 texels.
        Assert.Equal(uncovered, drawn.Order().ToList());
    }

    private static IEnumerable<(int, int)> Texels(TexelRect rect) =>
        from x in Enumerable.Range(rect.X, rect.Width) from y in Enumerable.Range(rect.Y, rect.Height) select (x, y);
}
