/*
 * Checks that progress survives a save that cannot be replaced, by blocking its path, writing,
 * restarting and reading back over two sessions.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

/// <summary>The save on the real host's folder, when it cannot be written where it should be.</summary>
public sealed class SaveCopiesTests : HostTest
{
    private const string Save = ".farmobile";

    private static int K
    {
        get => DataManager.Prefs.GetInt("k", -1);
        set => DataManager.Prefs.SetValue("k", value);
    }

    [Fact]
    public void ASaveThatCannotBeReplacedLosesNoSessionsProgress()
    {
        DataManager.FileName = Save;
        K = 1;
        Host.Files.Flush();
        // A directory in the file's place makes every replacement fail.
        File.Delete(Host.Files.PathOf(Save));
        Directory.CreateDirectory(Host.Files.PathOf(Save));

        // The second round starts from what the first could only keep elsewhere.
        for (var session = 2; session <= 3; session++)
        {
            K = 10 * session;
            Host.Files.Flush();
            Step();
            Assert.Contains("cannot be saved", HostScreens.ToastText);
            // This value is never flushed explicitly, yet must survive the restart.
            K = 10 * session + 1;

            Restart();
            DataManager.FileName = Save;
            Assert.Equal(10 * session + 1, K);
        }

        ExpectLogged("cannot be written");
        ExpectLogged("is not on the disk yet");
    }
}
