using Zentoro.Content;

namespace Zentoro.Desktop;

/// <summary>All that one run of the game depends on.</summary>
/// <param name="DataFolder">Where the save and the settings are kept.</param>
public sealed record LaunchSettings(string DataFolder)
{
    /// <summary>A language tag such as "en" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public bool Debug { get; init; }

    public int Seed { get; init; }

    /// <summary>Where a calendar that advances with the steps starts; null for the real one.</summary>
    public DateTime? Date { get; init; }

    public Action RegisterContent { get; init; } = GameContent.Register;
}
