/*
 * Builds a small folder tree in the layout that VoiceAudit reads, a script and some clips, and
 * compares the faults it returns with those planted there. The constructor writes the script, each
 * test copies in its clips before it runs the audit, and Dispose removes the tree. xUnit creates a
 * new instance for each test, so no clips carry over from one to the next.
 */
using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>The voices' audit on a small working copy: two lines, and clips taken from the game's own.</summary>
public sealed class VoiceAuditTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(Repository.Root, "assets/sounds");

    /// <summary>
    /// Field initialisers run before the constructor's body, which already needs this folder
    /// through Write.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("voices-").FullName;

    public VoiceAuditTests() => File.WriteAllText(
        Write("tools/sounds/voice/script.txt"), "short | Narrator | Here you are! | 1.5\nlong | Narrator | Hello! | 5\n");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void EveryLanguageHasEveryLineWithinItsTimeAndLevel()
    {
        Clip("en", "short", "voice/en/v02004");
        Clip("en", "long", "voice/en/v01075");
        Clip("fr", "short", "voice/fr/v01075");
        Clip("es", "short", "voice/es/v02004");
        Clip("es", "long", "effects/h03fmb01033");
        Clip("zh", "short", "voice/zh/v02004");
        Clip("zh", "long", "voice/zh/v01075");
        // No long clip is given for zht, and no fault is expected for it, because the one in zh
        // stands in.
        Clip("zht", "short", "voice/zht/v01076");

        var faults = VoiceAudit.Faults(root, ["en", "fr", "es", "zh", "zht"], ["short", "long"]).ToList();

        // Sorting makes the result independent of the audit's own order, and Collection also fails
        // on a fault too many. Measured figures are matched by their beginnings alone.
        Assert.Collection(
            faults.Order(),
            fault => Assert.StartsWith("es long: lies at ", fault),
            fault => Assert.Equal("fr long: there is no assets/sounds/voice/fr/long.ogg", fault),
            fault => Assert.StartsWith("fr short: assets/sounds/voice/fr/short.ogg takes 3.", fault),
            fault => Assert.StartsWith("zht short: assets/sounds/voice/zht/short.ogg takes ", fault));
    }

    [Fact]
    public void TraditionalChineseFallsBackToSimplifiedChineseOnly()
    {
        // An English clip is present to show that it does not fill the gap.
        Clip("en", "short", "voice/en/v02004");

        var faults = VoiceAudit.Faults(root, ["zht"], ["short"]);

        Assert.Equal(
            ["zht short: there is no assets/sounds/voice/zht/short.ogg nor assets/sounds/voice/zh/short.ogg"], faults);
    }

    private void Clip(string language, string key, string from) =>
        File.Copy(Path.Combine(Shipped, $"{from}.ogg"), Write($"assets/sounds/voice/{language}/{key}.ogg"));

    /// <summary>
    /// Writes no file itself: it creates the folders and returns the full path for the caller to
    /// write to.
    /// </summary>
    private string Write(string file)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
