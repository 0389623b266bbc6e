namespace Zentoro.GameDownload;

/// <summary>Remembers, among the application's settings, which packages the player has seen arrive.</summary>
public sealed class DownGameData : SceneSingleton<DownGameData>
{
    private Dictionary<string, bool> PlayDownComplete = [];

    public bool GetIsPlayComplete(string key) => PlayDownComplete.GetValueOrDefault(key);

    public void SetPlayComplete(string key)
    {
        PlayDownComplete[key] = true;
        Save();
    }

    public void Save() => AppSettings.Current.SetValue(nameof(PlayDownComplete), PlayDownComplete);

    protected override void OnAwake() =>
        PlayDownComplete = AppSettings.Current.GetObject<Dictionary<string, bool>>(nameof(PlayDownComplete)) ?? [];

    /// <summary>A package that is built in has no arrival to see.</summary>
    protected override void OnStart()
    {
        var builtIn = GetAll<GamePackageDownload>().FindAll(each => !each.Enabled && !GetIsPlayComplete(each.Key));
        builtIn.ForEach(package => PlayDownComplete[package.Key] = true);
        if (builtIn.Count > 0)
            Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnApplicationQuit() => Save();
}
