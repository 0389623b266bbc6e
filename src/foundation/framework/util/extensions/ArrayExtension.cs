using System.Diagnostics.CodeAnalysis;

namespace Zentoro;

/// <summary>Random picks, shuffling and slicing.</summary>
public static class ArrayExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array == null || array.Length == 0;

    /// <summary>A uniformly drawn element that is not excluded; the default value when there is none.</summary>
    public static T? GetRandom<T>(this IList<T>? list, params T[]? exclude)
    {
        exclude ??= [];
        if (list == null || list.All(exclude.Contains))
            return default;

        while (true)
        {
            T drawn = list[Rng.Range(0, list.Count)];
            if (!exclude.Contains(drawn))
                return drawn;
        }
    }

    /// <summary>Draws distinct elements; places for which none is left hold the default value.</summary>
    public static T[] GetRandomArray<T>(this IList<T>? list, int count, params T[]? exclude)
    {
        var picked = new List<T>();
        while (picked.Count < count)
            picked.Add(list.GetRandom([.. picked, .. exclude ?? []])!);
        return [.. picked];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>At most <paramref name="length"/> elements from an index on; -1 takes all the rest.</summary>
    public static T[] SubArray<T>(this T[] array, int startIndex, int length = -1) =>
        [.. array.Skip(startIndex).Take(length == -1 ? array.Length : length)];

    public static string ToString<T>(this T[] array, string separator) => string.Join(separator, array);
}
