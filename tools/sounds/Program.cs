using System.ComponentModel;

namespace Zentoro.Sounds;

/// <summary>Remakes the clips from their recipes and the voice script, then measures them.</summary>
internal static class Program
{
    private const string Folder = "assets/sounds";
    private const string Script = "tools/sounds/voice/script.txt";

    private static int Main(string[] keys)
    {
        try
        {
            Make(keys);
        }
        catch (Exception error) when (error is FormatException or IOException or Win32Exception)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        var faults = ClipAudit.Faults(Folder).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static void Make(string[] keys)
    {
        List<Clip> clips =
        [
            .. Recipe.All.Select(recipe => new Clip("effects", recipe.Key, recipe.Render)),
            .. VoiceLine.Read(Script).Select(line => new Clip("voice/en", line.Key, line.Render)),
        ];
        if (clips.CountBy(clip => clip.Key).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new FormatException($"{repeated} is defined twice.");
        if (keys.Except(clips.Select(clip => clip.Key)).FirstOrDefault() is { } unknown)
            throw new FormatException($"{unknown} has no recipe and no line in {Script}.");

        foreach (Clip clip in clips.Where(clip => keys.Length == 0 || keys.Contains(clip.Key)))
        {
            Wave wave = clip.Render();
            Ogg.Write($"{Folder}/{clip.Subfolder}/{clip.Key}.ogg", wave);
            Console.WriteLine($"{clip.Key,-16}{wave.Seconds,6:0.00} s{Levels.Loudness(wave),7:0.0} dB");
        }
    }

    private sealed record Clip(string Subfolder, string Key, Func<Wave> Render);
}
