namespace Zentoro.HarlTools;

/// <summary>Lists. For a random element see <see cref="ArrayExtension.GetRandom{T}"/>.</summary>
public static class ListExtension
{
    /// <summary>A deep copy, made as a save would be; elements that cannot be saved throw.</summary>
    public static List<T> Clone<T>(this List<T> list) => (List<T>)NrbfReader.Read(NrbfWriter.Write(list))!;

    /// <param name="length">At most how many to take; -1 takes all the rest.</param>
    public static List<T> SubArray<T>(this List<T> list, int startIndex, int length = -1) =>
        [.. list.Skip(startIndex).Take(length == -1 ? int.MaxValue : length)];

    /// <summary>Picks an element, and removes the first one equal to it.</summary>
    public static T? GetRandomRemove<T>(this List<T>? list)
    {
        if (list is null or [])
            return default;

        var chosen = Rng.Pick(list);
        list.Remove(chosen);
        return chosen;
    }

    public static void OpenAllEvent<T>(this List<T> list) where T : Behaviour =>
        list.ForEach(static behaviour => behaviour.Enabled = true);

    public static void CloseAllEvent<T>(this List<T> list) where T : Behaviour =>
        list.ForEach(static behaviour => behaviour.Enabled = false);

    /// <summary>Leaves only one of the list enabled.</summary>
    public static void CloseOtherEvent<T>(this List<T> list, T dg3D) where T : Behaviour
    {
        list.CloseAllEvent();
        dg3D.Enabled = true;
    }
}
