namespace Zentoro.Engine.Injection;

/// <summary>Fills a field or property, of any visibility, from the binding of its type and optional name.</summary>
/// <param name="name">A text or an enumeration value. Equal numbers of different enumerations differ.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(object? name = null) : Attribute
{
    public object? Name => name;
}

/// <summary>
/// Runs a method without parameters once the object, and everything that it depends on, has been injected.
/// Dependencies run theirs first; within a cycle the object that was asked for runs last.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AfterInjectAttribute : Attribute;

/// <summary>Has a context's scan bind the class to itself, as one instance that is made on first use.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class SingletonAttribute : Attribute
{
    /// <summary>The name that injections must ask for.</summary>
    public object? Name { get; set; }

    /// <summary>Shares the instance with the other contexts that are alive at the same time.</summary>
    public bool CrossContext { get; set; }

    internal virtual Type? Service => null;
}

/// <summary>Has a context's scan bind the one instance of the class as <typeparamref name="T"/> too.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SingletonAttribute<T> : SingletonAttribute
{
    internal override Type Service => typeof(T);
}
