using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Olvo;

/// <summary>Sound keys: "am://code name/bundle/file", or "am://bundle/file".</summary>
public static class AMProtocolUtil
{
    public const string Scheme = "am://";

    /// <summary>The code name is null for a two-part key. The file name may hold further slashes.</summary>
    public static bool TryResolveProtocol(
        string protocol, out string? codeName,
        [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? fileName)
    {
        (codeName, bundleName, fileName) = (null, null, null);
        if (AudioAssetBundleUtil.ThreePartKey.Match(protocol) is { Success: true, Groups: var three })
            (codeName, bundleName, fileName) = (three[1].Value, three[2].Value, three[3].Value);
        else if (AudioAssetBundleUtil.TwoPartKey.Match(protocol) is { Success: true, Groups: var two })
            (bundleName, fileName) = (two[1].Value, two[2].Value);

        return bundleName is not null && fileName is not null;
    }

    internal static bool HasScheme(string? key) => key is not null && key.StartsWith(Scheme, StringComparison.Ordinal);

    /// <summary>
    /// False, and logged, for an empty key. A key of another kind is a mistake in the code, and throws.
    /// </summary>
    internal static bool Accepts(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("参数key为空");
            return false;
        }

        return HasScheme(key) ? true : throw new ArgumentException("当前key使用了并未使用\"am://\"协议,旧的路径key已经被弃用");
    }
}
