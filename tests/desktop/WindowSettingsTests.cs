/*
 * Checks how the window's size and full-screen flag are stored in window.json, read back, and
 * fitted to a display. Reading never fails outward: with no file it gives the usual settings
 * silently, and with an unusable one it gives them with a warning. Fitting is plain arithmetic on
 * the settings and touches no file.
 */
namespace Zentoro.Tests;

/// <summary>The window's settings survive from one start to the next, and a damaged file only costs itself.</summary>
public sealed class WindowSettingsTests : FolderTest
{
    private static string Folder => Application.PersistentDataPath;

    [Fact]
    public void TheNextStartReadsWhatTheLastOneWrote()
    {
        // Nothing has been written yet, and the last assertion covers this read too: a missing
        // file is a normal first start, not worth a warning.
        Assert.Equal(WindowSettings.Usual, WindowSettings.Read(Folder));
        new WindowSettings(800, 450, FullScreen: true).Write(Folder);
        Assert.Equal(new WindowSettings(800, 450, FullScreen: true), WindowSettings.Read(Folder));
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// In order: empty, cut short, not an object, a missing key, a number as text, a number for a
    /// flag, a width too small, a height too large, a repeated key and an unknown key. One fault
    /// rejects the whole file; no valid part of it is kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"width\": 800, \"height\":")]
    [InlineData("[800, 450, true]")]
    [InlineData("{\"width\": 800, \"height\": 450}")]
    [InlineData("{\"width\": \"800\", \"height\": 450, \"fullScreen\": false}")]
    [InlineData("{\"width\": 800, \"height\": 450, \"fullScreen\": 1}")]
    [InlineData("{\"width\": 100, \"height\": 450, \"fullScreen\": false}")]
    [InlineData("{\"width\": 800, \"height\": 100000, \"fullScreen\": false}")]
    [InlineData("{\"width\": 800, \"width\": 900, \"height\": 450, \"fullScreen\": false}")]
    [InlineData("{\"width\": 800, \"height\": 450, \"fullScreen\": false, \"x\": 5}")]
    public void ADamagedFileOpensTheUsualWindowAndSaysSo(string stored)
    {
        File.WriteAllText(InData("window.json"), stored);
        Assert.Equal(WindowSettings.Usual, WindowSettings.Read(Folder));
        Assert.Single(Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("usual window"));
    }

    /// <summary>
    /// The smaller of the two ratios scales both sides, never above 1, and fractions are dropped:
    /// 1366 by 768 in 1280 by 800 is scaled by 1280/1366, so 768 becomes 719.6 and then 719. For
    /// 800 by 1000 the height decides: 800/1000 turns the width into 640.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> Rooms => new()
    {
        // the window asked for, the display's room for it, the window that opens
        { 1366, 768, 1920, 1080, 1366, 768 },
        { 1366, 768, 1366, 768, 1366, 768 },
        { 1366, 768, 1280, 800, 1280, 719 },
        { 1366, 768, 1024, 600, 1024, 575 },
        { 1920, 1200, 1280, 800, 1280, 800 },
        { 800, 1000, 1280, 800, 640, 800 },
        { 2000, 300, 1280, 800, 1280, 192 },
    };

    /// <summary>A window too large for the display keeps its shape and fits it, whichever side is too long.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void AWindowTooLargeForTheDisplayFitsIt(int width, int height, int roomWidth, int roomHeight,
        int fittedWidth, int fittedHeight)
    {
        // Full screen is set so that the comparison also shows the flag passing through unchanged.
        var fitted = new WindowSettings(width, height, FullScreen: true).FittedTo(roomWidth, roomHeight);
        Assert.Equal(new WindowSettings(fittedWidth, fittedHeight, FullScreen: true), fitted);
    }
}
