using static Zentoro.Olvo.ZentoChannel;

namespace Zentoro.Olvo;

/// <summary>
/// The fixed sets of store channels. <see cref="None"/> is in none of them, and so counts as domestic.
/// </summary>
public static class ZentoChannelHelper
{
    public static ZentoChannel[] GetInternationalChannels() => [A005, A030];

    public static ZentoChannel[] GetChineseInternationalChannels() => [A004, A023, A016, A022];

    public static ZentoChannel[] GetPureChannels() => [A000];

    public static string[] GetInternationalChannelsString() => ToChannelStringArray(GetInternationalChannels());

    /// <summary>The channel of that name, in any letter case.</summary>
    public static ZentoChannel FromString(string? text) => text.ToEnum(None, StringComparison.OrdinalIgnoreCase);

    public static bool IsInternationalChannel(this ZentoChannel channel) =>
        GetInternationalChannels().Contains(channel);

    public static bool IsInternationalChannel(string? text) => FromString(text).IsInternationalChannel();

    public static bool IsChineseInternationalChannels(this ZentoChannel channel) =>
        GetChineseInternationalChannels().Contains(channel);

    public static bool IsPurePackeageChannel(this ZentoChannel channel) => GetPureChannels().Contains(channel);

    /// <summary>Whether the text is the channel's name, letter case included.</summary>
    public static bool Equals(ZentoChannel channel, string? text) => channel.ToString() == text;

    public static ZentoChannel[] ToZentoChannelArray(string[] texts) => Array.ConvertAll(texts, FromString);

    public static string[] ToChannelStringArray(ZentoChannel[] channels) =>
        Array.ConvertAll(channels, channel => channel.ToString());
}
