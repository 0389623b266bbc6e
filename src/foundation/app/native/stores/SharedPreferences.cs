/*
 * Looks up each switch by key through NativeEntry at every call and holds no copy here. IsOn turns
 * the text into a bool, while the YouTube, MV and welcome getters return text for the caller to
 * interpret. Where IsChineseInternational holds, the box, introduction, MV and welcome switches
 * are off whatever the host says.
 */
namespace Zentoro.Product;

/// <summary>The host's switches for adverts and features. A switch is on unless its text is "0".</summary>
public static class SharedPreferences
{
    private const string Off = "0";

    private static bool IsChineseInternational => BasicEntry.Ins.IsChineseInternational();

    public static bool GetBannerState() => IsOn("banner");
    public static bool GetStartupState() => IsOn("startup_state");
    public static bool GetShutdownState() => IsOn("shutdown_state");
    public static bool GetInfixState() => IsOn("infix_state");
    public static bool GetGameReState() => IsOn("game_re_state");
    public static bool GetPushState() => IsOn("push_state");
    public static bool GetBoxState() => !IsChineseInternational && IsOn("box_state");
    public static bool GetIntroductionState() => !IsChineseInternational && IsOn("introduction_state");
    public static bool GetNaturalState() => IsOn("natural_state");
    public static string GetYoutubeState() => Read("youtube_state");
    public static string GetMVState() => IsChineseInternational ? Off : Read("mv_state");

    public static string GetWelcomReState()
    {
        if (IsChineseInternational)
            return Off;

        // On iOS any language but "zh" gets "2" without a look at the stored value.
        return Device.IsIOS && BasicEntry.Ins.GetLanguage() != "zh" ? "2" : Read("welcome_re_state");
    }

    private static string Read(string key) => NativeEntry.Ins.GetStringForKey(key);

    /// <summary>
    /// Only the exact text "0" is off, so an empty text counts as on.
    /// </summary>
    private static bool IsOn(string key) => Read(key) != Off;
}
