namespace Zentoro.Product;

/// <summary>The words for "press again to leave", in the application's language.</summary>
public static class EscapeTipManager
{
    public const string ResourcePath = "config/back_tip";

    private static PList? plist;

    static EscapeTipManager() => World.OnReset(() => plist = null);

    /// <summary>Empty for a language without a tip.</summary>
    public static string? GetTip() =>
        (plist ??= Read()).TryGetValue(BasicEntry.Ins.GetLanguage(), out object? tip) ? tip as string : "";

    private static PList Read()
    {
        var tips = new PList();
        if (Resources.Load<TextAsset>(ResourcePath) is { } document)
            tips.Load(document.Bytes);
        return tips;
    }
}
