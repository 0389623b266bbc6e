/*
 * Feeds three frames to one log whose sink is a list, then compares the whole list, so that a line
 * too many fails as surely as a wrong one.
 */
namespace Zentoro.Tests;

public sealed class LongFrameLogTests
{
    [Fact]
    public void OnlyAFrameOverTheLimitIsLoggedWithWhereItsTimeWent()
    {
        var lines = new List<string>();
        var log = new LongFrameLog(lines.Add);
        var stats = new FrameStats { ShadersCompiled = 2, TexturesUploaded = 6, CornersMerged = 256586 };

        // The collector's pauses are counted since the frame before, logged or not.
        log.Note("Title", steps: 20, opened: false, drawing: 30, stats, TimeSpan.FromMilliseconds(40));
        // 114.7 + 158.8 = 273.5 is written as 274, and the pauses as 103 - 40 = 63.
        log.Note("Farm", steps: 114.7, opened: true, drawing: 158.8, stats, TimeSpan.FromMilliseconds(103));
        // 51.4 ms is logged where the first frame's 50 was not.
        log.Note("Farm", steps: 0.4, opened: false, drawing: 51, new FrameStats(), TimeSpan.FromMilliseconds(103));

        Assert.Equal(
        [
            "[Info] long frame in Farm: 274 ms, the steps 115 opening the scene, the drawing 159, "
                + "the collector's pauses 63; programs compiled 2, textures sent 6, corners merged 256586",
            "[Info] long frame in Farm: 51 ms, the steps 0, the drawing 51, the collector's pauses 0; programs "
                + "compiled 0, textures sent 0, corners merged 0",
        ], lines);
    }
}
