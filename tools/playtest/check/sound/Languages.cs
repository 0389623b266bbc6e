namespace Zentoro.Playtest;

/// <summary>The languages that the game offers.</summary>
public static class Languages
{
    public static string[] Offered() => (OlvoCfg.App["supported_languages"] ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
