namespace Zentoro.Tests;

/// <summary>The window's settings survive from one start to the next, and a damaged file only costs itself.</summary>
public sealed class WindowSettingsTests : FolderTest
{
    private static string Folder => Application.PersistentDataPath;

    [Fact]
    public void TheNextStartReadsWhatTheLastOneWrote()
    {
        Assert.Equal(WindowSettings.Usual, WindowSettings.Read(Folder));
        new WindowSettings(800, 450, FullScreen: true).Write(Folder);
        Assert.Equal(new WindowSettings(800, 450, FullScreen: true), WindowSettings.Read(Folder));
        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Warning);
    }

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
}
