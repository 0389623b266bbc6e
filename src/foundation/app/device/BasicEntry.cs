/*
 * Answers from the engine's current state on each call, with fixed answers in the editor for some
 * questions.
 */
namespace Zentoro.Olvo;

/// <summary>Questions about the running device and build.</summary>
public sealed class BasicEntry : LazyEasyAccess<BasicEntry>
{
    private const float PadAspectLimit = 1.5f;

    public bool IsAndroidPlatform() => Device.IsAndroid;

    public bool IsIOSPlatform() => Device.IsIOS;

    public bool IsDebugBuild() => !Device.IsEditor && Application.IsDebugBuild;

    public bool IsPortrait() => !Device.IsEditor && Screen.Width < Screen.Height;

    /// <summary>
    /// A 2048 by 1536 screen has the ratio 1.33 and counts as a pad; 1920 by 1080 has 1.78 and does
    /// not.
    /// </summary>
    public bool IsPadSize() => LongSideRatio() < PadAspectLimit;

    public string Identifier() => Device.IsEditor ? "(null)" : Application.Identifier;

    public Reachability InternetReachability() => Network.Reachability;

    internal float LongSideRatio() =>
        IsPortrait() ? (float)Screen.Height / Screen.Width : (float)Screen.Width / Screen.Height;
}
