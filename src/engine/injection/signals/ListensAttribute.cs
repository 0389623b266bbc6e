namespace Zentoro.Engine.Injection;

/// <summary>The common base of <see cref="ListensAttribute{TSignal}"/>.</summary>
public abstract class ListensAttribute(Type signalType) : Attribute
{
    internal Type SignalType => signalType;
}

/// <summary>
/// Makes a method of an injected object a listener of the context's <typeparamref name="TSignal"/>, until its
/// mediator or view is removed. The method takes the whole payload or nothing. Subclasses inherit the mark.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ListensAttribute<TSignal>() : ListensAttribute(typeof(TSignal)) where TSignal : SignalBase;
