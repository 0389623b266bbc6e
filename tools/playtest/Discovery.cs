namespace Zentoro.Playtest;

/// <summary>Finds commands and journeys by their type, so that adding one means adding one file.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
