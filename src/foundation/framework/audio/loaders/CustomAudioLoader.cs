using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>Looks for a key's file among the assets below one folder, trying file extensions in turn.</summary>
public sealed class CustomAudioLoader(string root_dir, bool isLocalize, params string[] extensions)
    : SynchronousAudioLoader, IAudioUnload
{
    private readonly string m_root_dir = root_dir.Replace('\\', '/').TrimEnd('/') + "/";
    private readonly bool m_islocalized = isLocalize;
    private readonly string[] m_extensions = extensions is [] ? [".ogg"] : extensions;

    /// <summary>The file name is all that follows the key's first part, whatever that part is.</summary>
    public static bool TryGetMatchesByProtocol(
        string protocol, [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? fileName)
    {
        var match = AudioAssetBundleUtil.TwoPartKey.Match(protocol);
        (bundleName, fileName) = match.Success ? (match.Groups[1].Value, match.Groups[2].Value) : (null, null);
        return bundleName is not null && fileName is not null;
    }

    public override SoundClip? Load(string key, string lang) =>
        AMProtocolUtil.Accepts(key) ? GetAudioClipByAmProtocol(key, lang) : null;

    public SoundClip? GetAudioClipByAmProtocol(string protocol, string lang)
    {
        if (!TryGetMatchesByProtocol(protocol, out _, out var file))
            throw new ArgumentException("不合法的协议");

        var path = $"{m_root_dir}{(m_islocalized ? lang : "")}/{file}".Replace("//", "/");
        foreach (var extension in m_extensions)
        {
            if (ResourcesManager.Load<SoundClip>(path + extension) is { } clip)
                return clip;
        }

        return Fail<SoundClip>(m_islocalized ? $"没有找到{lang}语言的名为: {file}的音频资源" : $"没有找到名为: {file}的音频资源.");
    }

    // The bundle manager owns whatever this loader has opened, so there is nothing to let go of.
    public void Unload(string name) { }

    public void Unload(string[] names) { }

    public void UnloadAll() { }

    protected override void RefuseCallback() { }
}
