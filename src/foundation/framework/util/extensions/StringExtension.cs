using System.Text;

namespace Zentoro;

/// <summary>Small text operations.</summary>
public static class StringExtension
{
    public static string FileProtol => "file://";

    /// <summary>The member with exactly this name. Numbers written as text are not accepted.</summary>
    public static T ToEnum<T>(this string? value, T defaultValue = default) where T : struct, Enum =>
        value.ToEnum(defaultValue, StringComparison.Ordinal);

    public static T ToEnum<T>(this string? value, T defaultValue, StringComparison comparison) where T : struct, Enum
    {
        int index = Array.FindIndex(Enum.GetNames<T>(), name => name.Equals(value, comparison));
        return index < 0 ? defaultValue : Enum.GetValues<T>()[index];
    }

    /// <summary>Puts the separator between characters, except next to one that is there already.</summary>
    public static string? AddSplit(this string? value, char separator)
    {
        if (value == null)
            return null;

        var result = new StringBuilder();
        for (int i = 0; i < value.Length; i++)
        {
            result.Append(value[i]);
            bool afterSeparator = i > 0 && value[i - 1] == separator;
            if (i + 1 < value.Length && !afterSeparator && value[i] != separator && value[i + 1] != separator)
                result.Append(separator);
        }

        return result.ToString();
    }

    public static string Replace(this string value, int startIndex, int length, string replacement) =>
        value[..startIndex] + replacement + value[(startIndex + length)..];

    /// <summary>A local path as a URL for a web request; a text that has a scheme keeps it.</summary>
    public static string ToWWWUrl(this string path) =>
        (path.Contains("://") ? path : FileProtol + path).Replace('\\', '/');

    public static bool Contains(string source, string value, StringComparison comparisonType) =>
        source.Contains(value, comparisonType);

    public static string ToMD5String(this string str) => ZTFileUtil.GetMD5Hash(str);
}
