/*
 * Checks which lines reach the fault log in a data folder, by writing through the static
 * FaultReport and reading the file back. KeepIn points the log at a temporary folder, Write and
 * Hear add to it, and Close ends the writing before the file is read. Since FaultReport is shared
 * by the whole process, Dispose closes it again even when a test stopped halfway.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zentoro.Tests;

public sealed class FaultReportTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("farmobile-log-");

    private string Log => Path.Combine(folder.FullName, FaultReport.LogName);

    public void Dispose()
    {
        // Comes before the delete, as Windows refuses to delete a file that is still open.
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
        // The last line being the first fault also shows that the write after closing added
        // nothing.
        Assert.Equal(["the run before", "[Error] first"], [lines[0], lines[^1]]);
        Assert.StartsWith("Farmobile 1.0.0", lines[1]);

        // 2 << 20 is 2,097,152 characters of one byte each, the length then expected of the log
        // set aside as ".old".
        File.WriteAllText(Log, new string('x', 2 << 20));
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Write("[Error] second");
        FaultReport.Close();
        Assert.Equal(2 << 20, new FileInfo(Log + ".old").Length);
        Assert.Equal("[Error] second", File.ReadAllLines(Log)[^1]);
        Assert.Equal(2, File.ReadAllLines(Log).Length);
    }

    /// <summary>
    /// The running game and a second start that its claim refused write the one log, each from its own process; every
    /// line goes at the end as it then is, so neither writes over the other's.
    /// </summary>
    [Fact]
    public async Task ARefusedSecondStartLeavesItsWholeLineBetweenTheRunningGamesLines()
    {
        using var claim = DataFolder.Claim(folder.FullName);
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Write("[Warning] before the second start");
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Farmobile.exe" : "Farmobile");
        using (var second = Process.Start(new ProcessStartInfo(game, ["--data-dir", folder.FullName])
        { RedirectStandardError = true, RedirectStandardOutput = true })!)
        {
            // Reading to the end before waiting keeps the child from blocking on a full error
            // pipe.
            var said = await second.StandardError.ReadToEndAsync();
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), "The second start did not end.");
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running", said);
        }
        FaultReport.Write("[Warning] after it");
        FaultReport.Close();

        var lines = File.ReadAllLines(Log);
        // A heading, the two warnings and the refusal between them: the second start adds one line
        // only.
        Assert.Equal(4, lines.Length);
        Assert.Equal(["[Warning] before the second start", "[Warning] after it"], [lines[1], lines[3]]);
        Assert.Matches(
            $"^Farmobile [0-9.]+ at [0-9T:-]+: Farmobile is already running on \"{Regex.Escape(folder.FullName)}\": "
            + "close it, or give another --data-dir\\.$",
            lines[2]);
    }

    [Fact]
    public void WarningsReachTheLogAndOtherNewsDoesNot()
    {
        FaultReport.KeepIn(folder.FullName);
        FaultReport.Hear(new(LogKind.Warning, "the save was mended"), isDebug: true);
        FaultReport.Hear(new(LogKind.Info, "a step"), isDebug: true);
        FaultReport.Hear(new(LogKind.Error, "a fault"), isDebug: false);
        FaultReport.Close();

        // Had the Info line been written, it would stand between these two and push the warning
        // out of the last two.
        Assert.Equal(["[Warning] the save was mended", "[Error] a fault"], File.ReadAllLines(Log)[^2..]);
    }
}
