/*
 * Plays the welcome page's tap sound, and for Chinese editions a voice line followed by a toast.
 * The language code decides the toast's wording and, together with the device, which native call
 * shows it.
 */
namespace Zentoro.Product;

/// <summary>The welcome page's sounds, and its toast about a missing network.</summary>
public static class WelcomeSceneAudio
{
    private const int ToastDuration = 2;
    private const string NoWifiSimplified = "wifi未连接，请检查网络设置";
    private const string NoWifiTraditional = "wifi未連接，請檢查網絡設置";

    public static void PlayTapAudio() => ZTAudio.Sfx.Play("Audio/tap");

    /// <summary>Only the Chinese editions have this prompt.</summary>
    public static void PlayLostWifiAudio()
    {
        if (!BasicEntry.Ins.IsLanguageKindofChinese())
            return;

        ZTAudio.Voice.Play("Audio/这里还有好多好玩的");
        ShowToast(BasicEntry.Ins.GetLanguage());
    }

    public static void ShowToast(string language)
    {
        // Codes other than zh and zht match neither branch and show nothing.
        if (language == "zh" && Device.IsIOS)
            ZentoIOS.ShowToast(NoWifiSimplified);
        else if (language is "zh" or "zht")
            ZentoAndroidExpand.MakeText(language == "zh" ? NoWifiSimplified : NoWifiTraditional, ToastDuration);
    }
}
