namespace Zentoro.Olvo;

public sealed record KeyValueItem(string key, string value);

/// <summary>The values that requests to the download services need. The latest list to wake is the one.</summary>
public sealed class KeyValueList : Component
{
    public const string TemplatePath = "RequestDownload";

    private static Dictionary<string, string>? dictionary;

    public List<KeyValueItem> items = [];

    static KeyValueList() => World.OnReset(() => dictionary = null);

    public static string GetValue(string key, string defaultValue = "")
    {
        if (dictionary is null)
            Resources.Load<Template>(TemplatePath)?.Instantiate();
        return dictionary?.GetValueOrDefault(key) ?? defaultValue;
    }

    protected override void OnWake()
    {
        dictionary = [];
        foreach (var (key, value) in items)
            dictionary[key] = value;
    }
}
