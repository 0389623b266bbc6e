namespace Zentoro.Olvo;

/// <summary>Joins path pieces with "/" on every platform.</summary>
public static class PathUtil
{
    private static readonly char[] Forbidden = Path.GetInvalidPathChars();

    /// <summary>Joins all pieces and turns backslashes into "/". A lone piece comes back as it is.</summary>
    public static string Build(string path, params string[] paths)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(paths);
        return paths.Length == 0 ? path : paths.Aggregate(path, Combine).Replace('\\', '/');
    }

    public static string Combine(string path1, string path2)
    {
        ArgumentNullException.ThrowIfNull(path1);
        ArgumentNullException.ThrowIfNull(path2);
        if (path1.Length > 0 && path2.Length > 0)
        {
            RefuseForbidden(path1, nameof(path1));
            RefuseForbidden(path2, nameof(path2));
        }

        return CombinePathNoCheck(path1, path2);
    }

    /// <summary>Joins two pieces; a rooted second piece replaces the first.</summary>
    public static string CombinePathNoCheck(string path1, string path2)
    {
        if (path2.Length == 0)
            return path1;
        if (path1.Length == 0 || Path.IsPathRooted(path2))
            return path2;

        bool separated = Path.EndsInDirectorySeparator(path1) || path1[^1] == Path.VolumeSeparatorChar;
        return separated ? path1 + path2 : $"{path1}/{path2}";
    }

    /// <summary>Whether a path lies below a folder once every ".." is resolved.</summary>
    public static bool IsInside(string folder, string path)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(root, StringComparison.Ordinal);
    }

    private static void RefuseForbidden(string path, string name)
    {
        if (path.IndexOfAny(Forbidden) >= 0)
            throw new ArgumentException($"Illegal characters in {name}.");
    }
}
