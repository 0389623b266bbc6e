namespace Zentoro.Art;

/// <summary>Draws the badges of the game's languages into a folder of vector art.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            Console.Error.WriteLine("usage: Art FOLDER");
            return 2;
        }

        try
        {
            Directory.CreateDirectory(folder);
            foreach (var badge in LanguageBadge.All)
                File.WriteAllText(Path.Combine(folder, badge.Code + ".svg"), badge.Draw());
        }
        catch (Exception error) when (error is MissingFontException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Console.WriteLine($"{LanguageBadge.All.Count} badges in {folder}");
        return 0;
    }
}
