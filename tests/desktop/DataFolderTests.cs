/*
 * Checks that a data folder is held by one claim at a time, whatever lies at the path of its lock,
 * whoever holds it, and even if the folder is deleted meanwhile. Each test works in a temporary
 * folder of its own. ExpectAlreadyRunning probes a held folder by trying a second claim, and a
 * last claim after the release shows that the folder is free again. The commands flock and mkfifo
 * play the other process and make the pipe, so both must be installed.
 */
using System.Diagnostics;

namespace Zentoro.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("farmobile-claim-").FullName;

    private string LockPath => Path.Combine(folder, ".lock");

    /// <summary>
    /// Deleting a folder that is not there throws, so a test that deletes it has to claim it again,
    /// which makes it anew, before it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> LeftOvers => ["nothing", "file", "folder", "full folder", "dangling link", "link", "pipe"];

    [Theory]
    [MemberData(nameof(LeftOvers))]
    public void WhateverIsLeftInPlaceOfTheLockNeverStopsAStart(string leftOver)
    {
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.WriteAllText(elsewhere, "kept");
        switch (leftOver)
        {
            case "file":
                File.WriteAllText(LockPath, "from a game that died");
                break;
            case "folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "full folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(LockPath).FullName, "inside"), "kept");
                break;
            case "dangling link":
                File.CreateSymbolicLink(LockPath, Path.Combine(folder, "gone", "lock"));
                break;
            case "link":
                File.CreateSymbolicLink(LockPath, elsewhere);
                break;
            case "pipe":
                // Opening a pipe can block until someone opens its other end, so a claim that
                // merely opened it could hang.
                Process.Start("mkfifo", [LockPath]).WaitForExit();
                break;
        }

        using (DataFolder.Claim(folder))
        {
            // The link itself must have been replaced. Locking through it would leave LinkTarget
            // set, and a folder left in place would fail the next check, as File.Exists is false
            // for folders.
            Assert.Null(new FileInfo(LockPath).LinkTarget);
            Assert.True(File.Exists(LockPath));
            ExpectAlreadyRunning();
        }

        Assert.Equal("kept", File.ReadAllText(elsewhere));
        if (leftOver == "full folder")
            Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, ".lock.aside", "inside")));
        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    public void AGameInAnotherProcessKeepsOthersOutUntilItEnds()
    {
        using var other = Process.Start(new ProcessStartInfo("flock", [LockPath, "sleep", "60"]))!;
        try
        {
            WaitUntil(isHeld: true);
            ExpectAlreadyRunning();
        }
        finally
        {
            // The sleep started by flock inherits the locked file, so killing flock alone would
            // leave the lock held.
            other.Kill(entireProcessTree: true);
        }

        // The system lets go of the lock of a killed process as it is taken down; the file stays.
        WaitUntil(isHeld: false);
        Assert.True(File.Exists(LockPath));
        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsKeepsASecondGameOutAndGetsNoFarmBack()
    {
        var save = Path.Combine(folder, "files", ".farmobile");
        using (var claim = DataFolder.Claim(folder))
        {
            DataFolderHold.Watch(folder, claim.Hold);
            try
            {
                AtomicFile.Write(save, "farm"u8);
                Assert.True(claim.Hold());

                Directory.Delete(folder, recursive: true);
                Assert.False(claim.Hold());
                // Losing the folder does not give up the claim: Hold now answers false, yet a
                // second claim is still refused.
                ExpectAlreadyRunning();

                // The game writes its farm as it closes; a write that would bring the deleted one back is not made.
                AtomicFile.Write(save, "farm"u8);
                Assert.False(File.Exists(save));
                Assert.True(DataFolderHold.Allows(Path.Combine(Path.GetTempPath(), "elsewhere", ".farmobile")));
            }
            finally
            {
                // The watch is static state, so one left on would reach beyond this test.
                DataFolderHold.Stop();
            }
        }

        DataFolder.Claim(folder).Dispose();
    }

    [Fact]
    public void AGameThatGotInAfterTheDeletionKeepsTheFolder()
    {
        using var first = DataFolder.Claim(folder);
        Directory.Delete(folder, recursive: true);
        // Unlike in the test above, Hold is not called between the deletion and this claim, so the
        // second one gets in.
        using var second = DataFolder.Claim(folder);

        Assert.False(first.Hold());
        Assert.True(first.IsLost);
        Assert.True(second.Hold());
        ExpectAlreadyRunning();
    }

    /// <summary>
    /// Gives up after ten seconds without failing; the checks that follow decide.
    /// </summary>
    private void WaitUntil(bool isHeld)
    {
        var waited = Stopwatch.StartNew();
        while (IsHeld() != isHeld && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(20);
    }

    /// <summary>
    /// With --nonblock, flock exits with an error at once if the lock is taken; otherwise it runs
    /// "true" and exits with 0.
    /// </summary>
    private bool IsHeld()
    {
        using var test = Process.Start(new ProcessStartInfo("flock", ["--nonblock", LockPath, "true"]))!;
        test.WaitForExit();
        return test.ExitCode != 0;
    }

    private void ExpectAlreadyRunning()
    {
        var refusal = Assert.Throws<PlatformException>(() => DataFolder.Claim(folder));
        Assert.Equal($"Farmobile is already running on \"{folder}\": close it, or give another --data-dir.",
            refusal.Message);
    }
}
