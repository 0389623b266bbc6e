using System.Reflection;

namespace Zentoro.Engine.Injection;

/// <summary>
/// A typed message. A dispatch calls, at once, the listeners that were there when it began, in the order in which
/// they were added, and then runs the signal's command.
/// </summary>
public abstract class SignalBase
{
    private protected SignalBase()
    {
    }

    internal CommandBinding? BoundCommand { get; set; }

    /// <summary>The base class of the commands that take this signal's payload.</summary>
    internal abstract Type CommandType { get; }

    /// <summary>Adds a marked method as a listener, and answers what <see cref="Remove"/> needs.</summary>
    internal abstract Delegate Add(object target, MethodInfo method);

    internal abstract void Remove(Delegate listener);
}

/// <summary>The listeners of a signal whose payload fits <typeparamref name="TListener"/>.</summary>
public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    private protected SignalBase()
    {
    }

    /// <summary>Replaced and never changed, so a dispatch needs no copy to be safe from its listeners.</summary>
    private protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Adds a listener, unless it is there already.</summary>
    public void AddListener(TListener listener)
    {
        if (Array.IndexOf(Listeners, listener) < 0)
            Listeners = [.. Listeners, listener];
    }

    public void RemoveListener(TListener listener)
    {
        var index = Array.IndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    /// <summary>Removes the listeners. A command stays bound.</summary>
    public void RemoveAllListeners() => Listeners = [];

    internal override Delegate Add(object target, MethodInfo method)
    {
        var listener = method.GetParameters().Length == 0
            ? IgnoringPayload(method.CreateDelegate<Action>(target))
            : (TListener?)Delegate.CreateDelegate(typeof(TListener), target, method, throwOnBindFailure: false);
        AddListener(listener ?? throw new InjectionException(
            $"{target.GetType().Name}.{method.Name} does not take the payload of {GetType().Name}."));
        return listener;
    }

    internal override void Remove(Delegate listener) => RemoveListener((TListener)listener);

    private protected abstract TListener IgnoringPayload(Action listener);
}
