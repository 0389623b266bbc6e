namespace Zentoro.Engine.Injection;

/// <summary>How a binder answers one key: with a given value, a lazy singleton or a new object every time.</summary>
internal sealed class Binding(InjectionBinder owner, Type concrete, bool isSingleton)
{
    /// <summary>The binder that injects the instances, whichever context asks for them.</summary>
    public InjectionBinder Owner => owner;

    public Type Concrete => concrete;

    public bool IsSingleton => isSingleton;

    public object? Instance { get; set; }
}
