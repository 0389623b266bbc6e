/*
 * Spells out keys that OlvoCfgZTProductExt looks up in the "app" section. The text must match the
 * file exactly, letter case included, because the section tables are case-sensitive and an
 * unmatched switch reads as false.
 */
namespace Zentoro.Product;

/// <summary>The product layer's keys in "olvo.cfg".</summary>
public static class ZTProductConsts
{
    public const string KEY_PARENT_CENTER = "enable_parent_center";
    public const string KEY_MV_BUTTON = "enable_mv_button";
    public const string KEY_YOUTUBE_BUTTON = "enable_youtube_button";
    public const string KEY_VELK_BOX = "enable_velk_box";
    public const string KEY_LEARNING_SYSTEM = "enable_learning_system";
    public const string KEY_WELCOME_RECOMMEND = "enable_welcome_recommend";
    public const string KEY_FORCE_DISABLE_OPENING_AD = "force_disable_opening_ad";
    public const string KEY_NO_ZENTORO = "no_zentoro";
    public const string KEY_GROVEO = "groveo";
}
