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

        // Without X's own library, OpenGL's cannot be loaded either, and the loader names the one that it lacks.
        string? MissingFileOf(string file) =>
            lacks.Contains(file) ? file : file == "libGL.so.1" && lacks.Contains("libX11.so.6") ? "libX11.so.6" : null;

        var missing = SystemNeeds.MissingLibraries(MissingFileOf, Environment);
        Assert.Equal(named, missing.Select(library => library.File));
    }

    [Fact]
    public void TheRefusalIsOneLineThatSaysWhatToInstall()
    {
        Assert.Equal(
            "Farmobile cannot start: libfontconfig.so.1 is missing. Install it with: sudo apt install libfontconfig1",
            SystemNeeds.Refusal(SystemNeeds.Always));
        Assert.Equal(
            "Farmobile cannot start: libX11.so.6, libXext.so.6 and libGL.so.1 are missing. Install them with: " +
            "sudo apt install libx11-6 libxext6 libgl1",
            SystemNeeds.Refusal(SystemNeeds.OnX));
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
