/*
 * Matches the command line against two list patterns and does the job that fits; the exit code is
 * 0 when it is done, 1 when a font is missing or reading or writing fails, and 2 when neither
 * pattern fits.
 */
namespace Zentoro.Art;

/// <summary>Draws the badges of the game's languages, or the program's icons, into a folder.</summary>
internal static class Program
{
    private const string Usage = "usage: Art badges FOLDER | Art icons WINDOW_ICON.svg FOLDER";

    private static int Main(string[] arguments)
    {
        try
        {
            switch (arguments)
            {
                case ["badges", var folder]:
                    Directory.CreateDirectory(folder);
                    foreach (var badge in LanguageBadge.All)
                        File.WriteAllText(Path.Combine(folder, badge.Code + ".svg"), badge.Draw());
                    Console.WriteLine($"{LanguageBadge.All.Count} badges in {folder}");
                    return 0;
                case ["icons", var art, var folder]:
                    Directory.CreateDirectory(folder);
                    // Write is an iterator: each file is made only when this loop asks for it, so
                    // without the loop nothing would be written.
                    foreach (var file in ProgramIcon.Write(art, folder))
                        Console.WriteLine(file);
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception error) when (error is MissingFontException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
