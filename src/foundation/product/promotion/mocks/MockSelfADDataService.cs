/*
 * Stands in for storage and server with plain fields. LoadServerData runs its callback before it
 * returns, so callers cannot count on a delay.
 */
namespace Zentoro.Product;

/// <summary>Keeps everything in memory, and answers for the server at once.</summary>
public sealed class MockSelfADDataService : ISelfADDataService
{
    public Dictionary<string, SelfADConfig> dict = [];
    public SelfADData? data;
    public SelfADServerData[] serverData = [];

    public SelfADConfig? LoadConfig(string? appKey) => dict.GetValueOrDefault(appKey ?? "");

    public void SaveConfig(string? appKey, SelfADConfig config) => dict[appKey ?? ""] = config;

    /// <summary>
    /// The same instance is handed out each time, so changes to it show even without SaveData.
    /// </summary>
    public SelfADData LoadData() => data ??= new();

    public void SaveData(SelfADData data) => this.data = data;

    public void LoadServerData(string? targetAppKey, Action<SelfADServerData[]>? onComplete) =>
        onComplete?.Invoke(serverData);
}
