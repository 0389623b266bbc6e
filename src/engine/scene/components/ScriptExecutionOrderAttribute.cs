namespace Zentoro.Engine;

/// <summary>Orders a component's callbacks among those of others: lower runs first, and absent means 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
