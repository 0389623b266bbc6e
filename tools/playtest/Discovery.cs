namespace Zentoro.Playtest;

/// <summary>Finds commands and journeys by their type, so that adding one means adding one file.</summary>
public static class Discovery
{
    /// <summary>
    /// A new instance of every <typeparamref name="T"/> of this tool that needs no arguments, by name.
    /// </summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
