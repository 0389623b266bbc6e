/*
 * Combines the manifest's channel, the application's language and the platform into yes-or-no
 * answers about the market a build runs in. Nothing is stored, so a change of language shows in
 * the next call.
 */
namespace Zentoro.Olvo;

/// <summary>Questions about the store channel and the language.</summary>
public static class BasicEntryInternalExt
{
    extension(BasicEntry entry)
    {
        public string? CodeName() => OlvoCfg.App.CodeName();

        // A missing or unknown channel name becomes None, which belongs to no channel set.
        public ZentoChannel Channel() => ZentoChannelHelper.FromString(ApplicationMetaData.GetString("UMENG_CHANNEL"));

        /// <summary>The application's language code, such as "zh", "zht" or "en".</summary>
        public string GetLanguage() => Localizer.Current.GetLanguageString();

        // On iOS the language decides alone, so "zht" counts as international too; elsewhere only
        // the channel matters.
        public bool IsChannelInternational() =>
            entry.IsIOSPlatform() ? entry.GetLanguage() != "zh" : entry.Channel().IsInternationalChannel();

        /// <summary>A Chinese store's build, running in another language.</summary>
        public bool IsChineseInternational() =>
            entry.Channel().IsChineseInternationalChannels() && entry.GetLanguage() != "zh";

        public bool IsKindofInternational() => entry.IsChannelInternational() || entry.IsChineseInternational();

        // True for None as well, since it asks only that the channel be in neither international
        // set.
        public bool IsSimplifiedChineseOnly() =>
            entry.IsAndroidPlatform()
            && entry.Channel() is var channel
            && !channel.IsChineseInternationalChannels()
            && !channel.IsInternationalChannel();

        public bool IsLanguageKindofChinese() => entry.GetLanguage() is "zh" or "zht";

        public bool IsArabicApp() => entry.Identifier().EndsWith(".ar", StringComparison.Ordinal);

        public float IOSSystemVersion() => 9;
    }
}
