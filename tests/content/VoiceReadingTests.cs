/*
 * Checks how a script's words are swapped for the readings in a language's table, and what is
 * reported when the table has a gap. The constructor writes the base script and a Thai table into
 * a temporary folder; each test adds its own Thai script and reads the language through VoiceLine.
 */
using Zentoro.Sounds;

namespace Zentoro.Tests;

/// <summary>A language's table of readings, on a small working copy of the scripts.</summary>
public sealed class VoiceReadingTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("readings-").FullName;

    public VoiceReadingTests()
    {
        Write("script.txt", "hello | Narrator | Hello, farmer!\nthanks | Narrator | Thank you! | 2.2\n");
        // Some words begin with others, and the shorter comes first in one pair and last in the
        // other, so a reader that took the first matching row would fail.
        Write("readings.th.txt", "# written | said as\nนี่ | [[ni:5]]\nนี่คือ | [[ni:5k_hW:3]]\nคือ | [[k_hW:3]]\n"
            + "ฟาร์ม | [[fa:m3]]\nขอบคุณ | [[k_hO:p2k_hun3]]\nขอบ | [[k_hO:p2]]\n");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void EachWordIsReadFromTheLeftAsTheLongestThatTheTableHas()
    {
        // The first word could also be read as two shorter ones that the table has; spaces and
        // exclamation marks pass through unchanged.
        Write("script.th.txt", "hello | Narrator | นี่คือฟาร์ม! นี่ ฟาร์ม\nthanks | Narrator | ขอบคุณ! | 2.2\n");

        var said = VoiceLine.ReadLanguage(root, "th").Select(line => line.Said);

        Assert.Equal(["[[ni:5k_hW:3]][[fa:m3]]! [[ni:5]] [[fa:m3]]", "[[k_hO:p2k_hun3]]!"], said);
    }

    [Fact]
    public void AThaiWordThatTheTableLacksIsNamedWithItsLine()
    {
        // The last word begins with one that the table has, so only its remainder is reported.
        // Both lines' gaps come in one exception.
        Write("script.th.txt", "hello | Narrator | นี่คือฟาร์มใหม่! นี่ ฟาร์ม\nthanks | Narrator | ขอบใจ! | 2.2\n");

        var error = Assert.Throws<FormatException>(() => VoiceLine.ReadLanguage(root, "th"));

        Assert.Equal(
            [
                "tools/sounds/voice/readings.th.txt has no reading for \"ใหม่\", which th hello says",
                "tools/sounds/voice/readings.th.txt has no reading for \"ใจ\", which th thanks says",
            ],
            error.Message.Split(Environment.NewLine));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(root, VoiceLine.Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
