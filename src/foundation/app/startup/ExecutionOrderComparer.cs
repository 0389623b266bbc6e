using System.Reflection;

namespace Zentoro.Olvo;

/// <summary>Compares objects by the <see cref="OlvoExecutionOrderAttribute"/> of their classes.</summary>
public sealed class ExecutionOrderComparer<T> : IComparer<T>
{
    /// <summary>The order of a class without the attribute.</summary>
    public const int DEFAULT_VAL = 1000000;

    public int Compare(T? x, T? y) => OrderOf(x).CompareTo(OrderOf(y));

    private static int OrderOf(T? item) =>
        item?.GetType().GetCustomAttribute<OlvoExecutionOrderAttribute>()?.Order ?? DEFAULT_VAL;
}
