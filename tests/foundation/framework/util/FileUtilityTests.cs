namespace Zentoro.Tests;

public sealed class FileUtilityTests : HostTest
{
    [Theory]
    [InlineData("a/", "b", "a/b")]
    [InlineData("a", "", "a")]
    [InlineData("a", "/b", "/b")]
    [InlineData(@"a\b", "c", "a/b/c")]
    public void PathsJoinWithSlashes(string first, string second, string joined) =>
        Assert.Equal(joined, PathUtil.Build(first, second));

    [Fact]
    public void CopyingAFolderLeavesOutMetaFilesAndVersionControl()
    {
        Write("abc", "from/x.png", "from/x.png.meta", "from/.svn/entries", "from/emptied/y.meta");
        ZTFileUtil.Copy(At("from"), At("to"));
        Assert.Equal(["x.png"], Directory.GetFileSystemEntries(At("to")).Select(Path.GetFileName));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", ZTFileUtil.GetMD5HashFromFile(At("to/x.png")));
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "new")]
    public void MergingTreesOverwritesOnlyWhenAsked(bool overwrite, string kept)
    {
        Write("new", "from/deep/both", "from/deep/only");
        Write("old", "to/deep/both");
        ZTFileUtil.RecursiveMove(At("from"), At("to"), overwrite);
        Assert.Equal((kept, "new"), (Read("to/deep/both"), Read("to/deep/only")));
        Assert.Equal(overwrite ? "" : "new", Read("from/deep/both"));
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(1_751_371_200u)]
    [InlineData(uint.MaxValue)]
    public void TimeStampsReadBack(uint stamp) =>
        Assert.Equal(stamp, TimeUtil.ToTimeStamp(TimeUtil.FromTimeStamp(stamp)));

    private string At(string name) => PathUtil.Build(DataFolder, name);

    private string Read(string name) => ZTFileUtil.LoadTextFile(At(name));

    private void Write(string text, params string[] names) =>
        Array.ForEach(names, name => ZTFileUtil.WriteAllText(At(name), text));
}
