using System.Reflection;

namespace Zentoro.Olvo;

/// <summary>When a start-up step runs: lower first. A subclass does not inherit it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OlvoExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>Says that this class takes the place of another.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class OlvoExecutionRemoveOtherAttribute(Type typeToRemove) : Attribute
{
    public Type TypeToRemove { get; } = typeToRemove;
}

/// <summary>Marks a component whose callbacks may run in any order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderIgnoreAttribute : Attribute;

/// <summary>Applies the ordering attributes to a list of objects.</summary>
public static class OlvoExecutionOrderUtil
{
    /// <summary>Sorts by order; ties stay as they were.</summary>
    public static List<T> SortItemsByExecutionOrder<T>(IEnumerable<T> items) where T : notnull =>
        [.. items.Order(new ExecutionOrderComparer<T>())];

    /// <summary>Drops, for each removal attribute on an item, the first item of the class it names.</summary>
    public static List<T> RemoveItemsByAttribute<T>(IReadOnlyList<T> items) where T : notnull
    {
        List<T> kept = [.. items];
        foreach (var item in items)
        {
            foreach (var removal in item.GetType().GetCustomAttributes<OlvoExecutionRemoveOtherAttribute>())
            {
                if (kept.FindIndex(other => removal.TypeToRemove.IsInstanceOfType(other)) is int index and >= 0)
                    kept.RemoveAt(index);
            }
        }

        return kept;
    }
}
