namespace Zentoro.Tests;

public sealed class FaultReportTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("farmobile-log-");

    private string Log => Path.Combine(folder.FullName, FaultReport.LogName);

    public void Dispose()
    {
        FaultReport.Close();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void FaultsAreAddedToTheDataFoldersLogAndALargeLogStartsAfresh()
    {
        File.WriteAllText(Log, "the run before\n");
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Write("[Error] first");
        FaultReport.Close();
        FaultReport.Write("[Error] after closing");

        var lines = File.ReadAllLines(Log);
        Assert.Equal(["the run before", "[Error] first"], [lines[0], lines[^1]]);
        Assert.StartsWith("Farmobile 1.0.0", lines[1]);

        File.WriteAllText(Log, new string('x', 2 << 20));
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Write("[Error] second");
        FaultReport.Close();
        Assert.Equal(2 << 20, new FileInfo(Log + ".old").Length);
        Assert.Equal("[Error] second", File.ReadAllLines(Log)[^1]);
        Assert.Equal(2, File.ReadAllLines(Log).Length);
    }

    [Fact]
    public void WarningsReachTheLogAndOtherNewsDoesNot()
    {
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Hear(new(LogKind.Warning, "the save was mended"), isDebug: true);
        FaultReport.Hear(new(LogKind.Info, "a step"), isDebug: true);
        FaultReport.Hear(new(LogKind.Error, "a fault"), isDebug: false);
        FaultReport.Close();

        Assert.Equal(["[Warning] the save was mended", "[Error] a fault"], File.ReadAllLines(Log)[^2..]);
    }
}
