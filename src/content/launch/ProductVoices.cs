using System.Runtime.CompilerServices;

namespace Zentoro.Content;

/// <summary>
/// The product layer's spoken lines, each in the language of the moment that it is played: that language's own clip,
/// else that of the language whose clips it shares, as the game's voices do, else the English one.
/// </summary>
public sealed class ProductVoices
{
    /// <summary>The path that the product layer plays each by, and the key of its line in the voices' scripts.</summary>
    public static readonly (string Path, string Key)[] Lines =
    [
        ("Audio/这里还有好多好玩的", "morefun"),
        (GroveoEscapeWindow.IntroVoice, "exitintro"),
        (GroveoEscapeWindow.NoNetworkVoice, "exitnonetwork"),
        (DownloadSoundManager.NoNetworkClip, "promptnonetwork"),
        (DownloadSoundManager.DownloadingClip, "promptdownloading"),
        (DownloadSoundManager.NoSpaceClip, "promptnospace"),
    ];

    private const string Folder = "product";
    private const string LastResort = "en";

    private static readonly ConditionalWeakTable<SoundClip, string> Languages = [];

    private readonly Dictionary<(string Language, string Key), SoundClip> made = [];

    /// <summary>The language whose words are said and shown, then those that stand in for it, in that order.</summary>
    public static string[] InOrder(string language) =>
        [.. new[] { language, language == "zht" ? "zh" : LastResort, LastResort }.Distinct()];

    /// <summary>The language of a clip made here, or null for any other.</summary>
    public static string? LanguageOf(SoundClip clip) => Languages.TryGetValue(clip, out var language) ? language : null;

    /// <summary>The file, below the assets folder, of a language's script.</summary>
    public static string ScriptOf(string language) =>
        $"{Folder}/script{(language == LastResort ? "" : $".{language}")}.txt";

    /// <summary>The line in the language of the game, decoded once for each language.</summary>
    public SoundClip? Clip(string key)
    {
        foreach (var language in InOrder(BasicEntry.Ins.GetLanguage()))
        {
            if (made.TryGetValue((language, key), out var clip))
                return clip;

            var file = Path.Combine(Application.AssetsPath, Folder, language, $"{key}.ogg");
            if (!File.Exists(file))
                continue;

            clip = SoundClip.FromOgg(key, File.ReadAllBytes(file));
            Languages.AddOrUpdate(clip, language);
            return made[(language, key)] = clip;
        }

        Log.Missing(nameof(SoundClip), $"{Folder}/{LastResort}/{key}.ogg");
        return null;
    }
}
