using System.Diagnostics;

namespace Zentoro.Tests;

/// <summary>What a Linux computer lacks of what the game loads is named before it is needed, display by display.</summary>
public sealed class SystemNeedsTests
{
    public static TheoryData<string, string[], string[]> Computers => new()
    {
        // the displays (X, Wayland, both or none), the files that the computer lacks, those that the game names
        { "X", [], [] },
        { "X", ["libfontconfig.so.1"], ["libfontconfig.so.1"] },
        { "X", ["libXext.so.6", "libEGL.so.1", "libwayland-client.so.0"], ["libXext.so.6"] },
        { "X", ["libX11.so.6", "libGL.so.1"], ["libX11.so.6", "libGL.so.1"] },
        { "X", ["libX11.so.6"], ["libX11.so.6"] },
        { "X", ["libXfixes.so.3"], ["libXfixes.so.3"] },
        { "X", ["libXss.so.1", "libpulse.so.0"], ["libpulse.so.0", "libXss.so.1"] },
        { "Wayland", ["libpulse.so.0", "libXfixes.so.3"], ["libpulse.so.0"] },
        { "both", ["libX11.so.6"], [] },
        { "both", ["libX11.so.6", "libxkbcommon.so.0"], ["libX11.so.6"] },
        { "Wayland", ["libGL.so.1"], [] },
        { "Wayland", ["libEGL.so.1", "libfontconfig.so.1"], ["libfontconfig.so.1", "libEGL.so.1"] },
        // Without a display, opening the window says that there is none.
        { "none", ["libX11.so.6"], [] },
    };

    [Theory]
    [MemberData(nameof(Computers))]
    public void WhatIsMissingOfTheDisplaysThatCouldOpenIsNamed(string displays, string[] lacks, string[] named)
    {
        string? Environment(string name) => (name, displays) switch
        {
            ("DISPLAY", "X" or "both") => ":0",
            ("WAYLAND_DISPLAY", "Wayland" or "both") => "wayland-0",
            _ => null,
        };

        // Without X's own library, OpenGL's cannot be loaded either, nor the pointer's shapes without the fixes, and
        // the loader names the one that it lacks.
        string? MissingFileOf(string file) => lacks.Contains(file) ? file : (file, lacks) switch
        {
            ("libGL.so.1", _) when lacks.Contains("libX11.so.6") => "libX11.so.6",
            ("libXcursor.so.1", _) when lacks.Contains("libXfixes.so.3") => "libXfixes.so.3",
            _ => null,
        };

        var missing = SystemNeeds.MissingLibraries(MissingFileOf, Environment);
        Assert.Equal(named, missing.Select(library => library.File));
    }

    [Fact]
    public void TheRefusalIsOneLineThatSaysWhatToInstall()
    {
        Assert.Equal(
            "Farmobile cannot start: libfontconfig.so.1 is missing. Install it with: sudo apt install libfontconfig1",
            SystemNeeds.Refusal([new("libfontconfig.so.1", "libfontconfig1")]));
        Assert.Equal(
            "Farmobile cannot start: libX11.so.6, libXext.so.6 and libGL.so.1 are missing. Install them with: " +
            "sudo apt install libx11-6 libxext6 libgl1",
            SystemNeeds.Refusal([new("libX11.so.6", "libx11-6"), new("libXext.so.6", "libxext6"),
                new("libGL.so.1", "libgl1")]));
    }

    /// <summary>
    /// The Debian package depends on what scripts/install.sh installs to play, and the README lists it: each library
    /// that the game names is among them, and each of them but the fonts and Mesa's drivers is a library that it names.
    /// </summary>
    [Fact]
    public void EachPackageThatTheGameNamesIsOneThatItIsInstalledWith()
    {
        var script = Path.Combine(Repository.Root, "scripts", "install.sh");
        using var listing = Process.Start(new ProcessStartInfo("bash", [script, "--list", "play"])
        {
            RedirectStandardOutput = true,
        })!;
        var installed = listing.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        listing.WaitForExit();
        Assert.Equal(0, listing.ExitCode);

        var libraries = installed.Where(package =>
            !package.StartsWith("fonts-", StringComparison.Ordinal) && package != SystemNeeds.MesaPackage);
        Assert.Equal(libraries.Order(), SystemNeeds.Known.Select(library => library.Package).Distinct().Order());
        Assert.Contains(SystemNeeds.FontPackage, installed);
        Assert.Contains(SystemNeeds.MesaPackage, installed);
    }

    /// <summary>
    /// A misspelt name would refuse the game on every computer; the tests' computer has all that X needs, Mesa's drivers
    /// among it, and not a library that nobody makes, which the loader names.
    /// </summary>
    [Fact]
    public void TheNamesAreThoseThatTheLoaderFinds()
    {
        Assert.Empty(SystemNeeds.MissingLibraries(SystemNeeds.MissingFileOf, _ => ":0"));
        Assert.Equal("libfarmobile-none.so.1", SystemNeeds.MissingFileOf("libfarmobile-none.so.1"));
        Assert.Null(SystemNeeds.MissingDrivers());
    }
}
