namespace Zentoro.Tests;

public sealed class SectionedFileStreamTests : FolderTest
{
    private static readonly byte[] Bytes = [.. Enumerable.Range(1, 200).Select(each => (byte)each)];

    private static string Target => InData("x.bundle");

    [Theory]
    [InlineData(5, 5, 5, 1)]
    [InlineData(5, 50, 50, 2)]
    [InlineData(10, 15, 10, 2)]
    public void ARequestContinuesASectionThatIsNear(int held, long position, long first, int sections)
    {
        using var stream = Open();
        Assert.Equal((0, 199), stream.GenerateRequestRange(0));
        stream.Write(0, Bytes, 0, held);

        Assert.Equal((first, 199), stream.GenerateRequestRange(position));
        Assert.Equal(sections, stream.GetDebugInfo().Count);
    }

    [Fact]
    public void RangesThatArriveOutOfOrderSurviveARestartAndMergeIntoTheFile()
    {
        using (var earlier = Open())
        {
            earlier.GenerateRequestRange(120);
            earlier.Write(120, Bytes, 120, 80);
            Assert.Equal((0, 119), earlier.GenerateRequestRange(0));
            earlier.Write(0, Bytes, 0, 40);
        }

        File.WriteAllText(Target + "+stray", "");
        using var stream = Open();
        ExpectLogged("无法读取当前section的起点");
        Assert.Equal((true, false), (stream.HasData(39), stream.HasData(40)));
        Assert.Equal(10, stream.Read(30, new byte[200], 0, 150));
        Assert.Throws<IOException>(() => stream.Write(41, Bytes, 41, 5));

        stream.Write(40, Bytes, 40, 90);
        Assert.Equal(150, stream.Read(30, new byte[200], 0, 150));
        stream.MergeToDisk();
        Assert.Equal(Bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Application.PersistentDataPath))));
    }

    [Fact]
    public void TheDebugViewWrapsASectionAtTheEndOfARow() => Assert.Equal(
        [new(50, 0, 50, 10), new(0, 10, 25, 10)],
        SectionedFileStreamDebugDrawer.SpanOf(new(16, 24), fileLength: 160, new(0, 0, 100, 50)));

    private static SectionedFileStream Open() => new(Target, Bytes.Length) { SmallestSectionGap = 10 };
}
