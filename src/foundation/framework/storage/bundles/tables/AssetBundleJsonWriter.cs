using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>Writes the bundle tables. A failure is logged and answered with false.</summary>
public static class AssetBundleJsonWriter
{
    public static bool WriteToString(object? json, [NotNullWhen(true)] out string? str) =>
        (str = Attempt.OrDefault(() => ZTJson.Serialize(json))) is not null;

    public static bool WriteToFile(object? json, string file_name) =>
        WriteToString(json, out var text)
        && Attempt.Succeeds(() => AtomicFile.Write(file_name, Encoding.UTF8.GetBytes(text)));
}
