using System.Collections.Concurrent;
using System.Reflection;

namespace Zentoro.Engine;

/// <summary>The repeating callbacks. Each is named after the method that a component overrides for it.</summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    LateUpdate,
    Overlay,
}

/// <summary>What the loop needs to know of a component class, found once by reflection.</summary>
internal sealed class ComponentKind(Type type)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public int Order { get; } = type.GetCustomAttribute<ScriptExecutionOrderAttribute>()?.Order ?? 0;

    /// <summary>The phases that the class overrides; it costs nothing in the others.</summary>
    public Phase[] Phases { get; } = Array.FindAll(
        Enum.GetValues<Phase>(),
        phase => type.GetMethod($"On{phase}", Members, [])!.DeclaringType != typeof(Component));

    /// <summary>Whether it goes on moving while its scene stands in front of one that opens.</summary>
    public bool MovesInFront { get; } = type.IsDefined(typeof(MovesInFrontAttribute), inherit: false);

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>A method by name, private ones of base classes included.</summary>
    public MethodInfo? FindMethod(string name, int parameterCount)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var member in owner.GetMember(name, MemberTypes.Method, Members | BindingFlags.DeclaredOnly))
            {
                if (member is MethodInfo method && method.GetParameters().Length == parameterCount)
                    return method;
            }
        }

        return null;
    }

    /// <summary>Calls a method found by <see cref="FindMethod"/>; what it throws comes out unwrapped.</summary>
    public static object? Call(MethodInfo method, Component target, params object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
