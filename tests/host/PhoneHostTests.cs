/*
 * Checks the host's services as the game reaches them: files, language codes, protocol calls and
 * toasts. A write can be read back at once but reaches the disk later, so tests wait with
 * StepUntil, force it with Flush or shut down before they look at the disk.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class PhoneHostTests : HostTest
{
    private const string Save = ".save";

    /// <summary>
    /// Empty while there is no file, so a wait can poll it before the first write lands.
    /// </summary>
    private byte[] OnDisk => File.Exists(Host.Files.PathOf(Save)) ? File.ReadAllBytes(Host.Files.PathOf(Save)) : [];

    [Fact]
    public void AWriteReadsBackAtOnce_AndReachesTheDiskUnasked()
    {
        Assert.False(ZentoAndroid.IsExistInFilesDir(Save));
        byte[] buffer = [1];
        ZentoAndroid.WriteToFilesDir(Save, buffer);
        // Changing the buffer after the call must not change what was saved.
        buffer[0] = 9;
        Assert.Equal([1], ZentoAndroid.ReadFromFilesDir(Save)!);
        StepUntil(() => OnDisk is [1]);
    }

    [Fact]
    public void WhatIsSavedWhileQuittingIsOnTheDiskAfterwards()
    {
        Application.Quitting += () => ZentoAndroid.WriteToFilesDir(Save, [1]);
        // Reads the disk to append to it, so [1, 2] shows that the first write had landed by
        // HasQuit and that this later one landed too.
        Application.HasQuit += () => ZentoAndroid.WriteToFilesDir(Save, [.. OnDisk, 2]);
        Application.Shutdown();
        Assert.Equal([1, 2], OnDisk);
    }

    [Fact]
    public void AFailedWriteLeavesWhatIsThere_TellsThePlayerOnce_AndIsTriedAgain()
    {
        ZentoAndroid.WriteToFilesDir(Save, [1]);
        Host.Files.Flush();

        // A folder in place of the file stops the write; one in place of its temporary copy would be moved aside.
        File.Delete(Host.Files.PathOf(Save));
        var obstacle = Directory.CreateDirectory(Host.Files.PathOf(Save));
        File.WriteAllBytes(Path.Combine(obstacle.FullName, "inside"), [1]);
        ZentoAndroid.WriteToFilesDir(Save, [2]);
        Host.Files.Flush();
        Step();
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(obstacle.FullName, "inside")));
        Assert.Contains("cannot be saved", HostScreens.ToastText);
        ExpectLogged("cannot be written");

        Run(10);
        // Throws because of the earlier failure, yet keeps the new content: [3] lands once the
        // obstacle is gone.
        Assert.Throws<IOException>(() => ZentoAndroid.WriteToFilesDir(Save, [3]));
        Host.Files.Flush();
        Step();
        // The first toast ran out during the ten seconds, and the second failure brings up no
        // other.
        Assert.Null(HostScreens.ToastText);

        obstacle.Delete(recursive: true);
        StepUntil(() => OnDisk is [3]);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    public void NamesCannotLeaveTheirFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => ZentoAndroid.WriteToFilesDir(name, [1]));
        Assert.Throws<ArgumentException>(() => ZentoAndroid.ReadFromAssets(name));
    }

    /// <summary>
    /// The region can decide the code, as TW gives zht, and a tag that names no language, such as
    /// C, gives en.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-Hans-CN", "zh")]
    [InlineData("zh_TW.UTF-8", "zht")]
    [InlineData("zht", "zht")]
    [InlineData("id", "in")]
    [InlineData("C.UTF-8", "en")]
    public void LanguageTagsBecomeTheGamesCodes(string tag, string code) =>
        Assert.Equal(code, HostLanguage.CodeOf(tag));

    [Fact]
    public void WhatTheHostDoesNotKnowIsQuiet()
    {
        Assert.False(ZentoAndroid.AdIsReady());
        Assert.False(OpenProtocol.Invoke("business/getSoundPath"));
        Assert.False(OpenProtocol.Invoke("base/getKeyChain?{broken"));
        Assert.True(ZentoAndroid.GetSDCardAvailableSizeInMB() > 0);
    }

    [Fact]
    public void AToastSentThroughTheInterfaceThreadAppearsInTheNextStep()
    {
        ZentoAndroidExpand.MakeText("Hello", 2);
        Assert.Null(HostScreens.ToastText);
        Step();
        Assert.Equal("Hello", HostScreens.ToastText);
    }
}
