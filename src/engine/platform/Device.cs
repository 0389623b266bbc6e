namespace Zentoro.Engine;

public enum DevicePlatform
{
    /// <summary>Nothing answers native calls. A world is like this until a host attaches.</summary>
    Bare,
    Android,
    IOS,
    Editor,
}

/// <summary>Facts about the device, as the host reports them.</summary>
public static class Device
{
    static Device() =>
        World.OnReset(() => (Platform, Language, UsageAnalytics) = (DevicePlatform.Bare, SystemLanguage.English, true));

    public static DevicePlatform Platform { get; set; }

    public static bool IsAndroid => Platform == DevicePlatform.Android;

    public static bool IsIOS => Platform == DevicePlatform.IOS;

    public static bool IsEditor => Platform == DevicePlatform.Editor;

    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>Whether the application would allow usage statistics. The engine gathers none either way.</summary>
    public static bool UsageAnalytics { get; set; } = true;
}
