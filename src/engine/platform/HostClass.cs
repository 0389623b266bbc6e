namespace Zentoro.Engine;

/// <summary>A class of the host, whose methods are called by name. Without a host a call does nothing.</summary>
public readonly record struct HostClass(string Name)
{
    public void Call(string method, params object?[] arguments) => HostBridge.Plugin?.Call(Name, method, arguments);

    /// <summary>The method's answer, or the default value when it gives none.</summary>
    public T? Call<T>(string method, params object?[] arguments) =>
        HostBridge.Plugin?.Call(Name, method, arguments) is { } answer ? (T)answer : default;

    public override string ToString() => Name;
}
