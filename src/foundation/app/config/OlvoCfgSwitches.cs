/*
 * Gives the keys of the "app" section names that callers can use as methods on OlvoCfg.App. Each
 * call looks its key up again in the table that AppClass holds, and nothing is cached here, so
 * values change when OlvoCfg.Reload puts a new AppClass in place. The switches go through GetBool:
 * an absent key means false, and a value that is not a boolean throws.
 */
using static Zentoro.Olvo.OlvoCfg;

namespace Zentoro.Olvo;

// The configuration keys by name, grouped by who reads them: OlvoCfg.App.HasAd().

public static class OlvoCfgAppIntiailzierExt
{
    /// <summary>Leave the init scene without waiting for start-up.</summary>
    public static bool ManualInitialize(this AppClass app) => app.GetBool("manual_initialize");
}

public static class OlvoConfExtZentoroEntry
{
    public static string? CodeName(this AppClass app) => app["code_name"];

    /// <summary>A name in parentheses is a placeholder that nobody has filled in.</summary>
    public static bool IsCodeNameValid(this AppClass app) => app.CodeName() is not (null or "" or ['(', .., ')']);

    public static bool HasAd(this AppClass app) => app.GetBool("has_ad");
    public static bool IsForKids(this AppClass app) => app.GetBool("is_for_kids");
    public static bool IsFamilyCategory(this AppClass app) => app.GetBool("is_family_category");
    /// <summary>
    /// Worded in the negative, so an absent key reads as "not disabled" and a build has to write
    /// "true" to opt out.
    /// </summary>
    public static bool NoNativeAd(this AppClass app) => app.GetBool("disable_native_ad");
    public static bool DisableNativeADV2(this AppClass app) => app.GetBool("disable_native_ad_v2");
    public static bool UGameEnabled(this AppClass app) => app.GetBool("enable_ugame");
    public static bool IsYappelLittleGame(this AppClass app) => app.GetBool("yappel_little_game");
    public static bool OnlineMvPlayerEnabled(this AppClass app) => app.GetBool("enable_online_mv_player");
    public static bool YoutubeVideoEnabled(this AppClass app) => app.GetBool("enable_youtube_video");
    public static bool IsNotOlvoAudio(this AppClass app) => app.GetBool("is_not_olvo_audio");
}

public static class OlvoCfgZTProductExt
{
    /// <summary>
    /// These keys come from ZTProductConsts, so a key is renamed there and in the configuration
    /// file together; otherwise the switch quietly reads false.
    /// </summary>
    public static bool IsGroveo(this AppClass app) => app.GetBool(ZTProductConsts.KEY_GROVEO);
    public static bool YoutubeButtonEnabled(this AppClass app) => app.GetBool(ZTProductConsts.KEY_YOUTUBE_BUTTON);
    public static bool ParentCenterEnabled(this AppClass app) => app.GetBool(ZTProductConsts.KEY_PARENT_CENTER);
    public static bool VelkBoxEnabled(this AppClass app) => app.GetBool(ZTProductConsts.KEY_VELK_BOX);
    public static bool LearningSystemEnabled(this AppClass app) => app.GetBool(ZTProductConsts.KEY_LEARNING_SYSTEM);
    public static bool WelcomeRecommendEnabled(this AppClass app) => app.GetBool(ZTProductConsts.KEY_WELCOME_RECOMMEND);
    public static bool NoZentoroAtAll(this AppClass app) => app.GetBool(ZTProductConsts.KEY_NO_ZENTORO);

    public static bool ForceDisableOpeningAd(this AppClass app) =>
        app.GetBool(ZTProductConsts.KEY_FORCE_DISABLE_OPENING_AD);
}

public static class OlvoCfgExtOlvoSceneLoaderEntry
{
    /// <summary>
    /// An empty value counts as missing: both an absent key and "loading_scene_name=" give
    /// "loading", so callers never receive null or "".
    /// </summary>
    public static string LoadingSceneName(this AppClass app) =>
        app["loading_scene_name"] is { Length: > 0 } name ? name : "loading";
}

public static class OlvoCfgAudioMasterExt
{
    public static bool AudioMasterResourcesModeEnabled(this AppClass app) => app.GetBool("am_resources_mode");
    public static bool DisableAudioMasterV2(this AppClass app) => app.GetBool("disable_audio_master_v2");
    public static bool DisplayAudioSubtitles(this AppClass app) => app.GetBool("am_display_subtitles");
}
