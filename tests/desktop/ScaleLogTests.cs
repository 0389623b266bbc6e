/*
 * Notes four pictures to one log and expects a single line, at the scale's move.
 */
namespace Zentoro.Tests;

public sealed class ScaleLogTests
{
    [Fact]
    public void OnlyAMoveOfTheScaleIsLoggedWithThePicturesOfTheSecondBefore()
    {
        var lines = new List<string>();
        var log = new ScaleLog(lines.Add);
        foreach (var milliseconds in new[] { 10.0, 30, 20 })
            log.Note(milliseconds, 0.7f, 0.7f);
        // Sorted, they are 10, 18, 20, 30, and the upper middle is the median.
        log.Note(18, 0.7f, 0.65f);

        Assert.Equal(["[Info] scale 0.70 -> 0.65: 4 frames in the last second, median 20.0 ms"], lines);
    }
}
