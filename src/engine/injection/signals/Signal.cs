/*
 * Dispatch calls the listeners first and then runs the bound command, if there is one. The classes
 * differ only in how many values they pass on. CommandType tells CommandBinder which command class
 * fits the payload, and the casts in Dispatch rely on that check. An exception from a listener
 * leaves Dispatch before a command is taken.
 */
namespace Zentoro.Engine.Injection;

/// <summary>A signal that carries no payload.</summary>
public class Signal : SignalBase<Action>
{
    internal override Type CommandType => typeof(Command);

    public void Dispatch()
    {
        foreach (var listener in Listeners)
            listener();
        // Read after the listeners have run, so a command that one of them binds already runs in
        // this dispatch.
        if (BoundCommand is null)
            return;

        // The lease ends with the method, even if Execute throws, so a pooled command returns to
        // the idle stack only once it has finished.
        using var lease = BoundCommand.Take();
        ((Command)lease.Command).Execute();
    }

    private protected override Action IgnoringPayload(Action listener) => listener;
}

/// <summary>A signal that carries one value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    internal override Type CommandType => typeof(Command<T>);

    public void Dispatch(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
        if (BoundCommand is null)
            return;

        using var lease = BoundCommand.Take();
        // CommandBinder also admits a plain Command for any signal; that kind runs without the
        // value.
        if (lease.Command is Command<T> command)
            command.Execute(value);
        else
            ((Command)lease.Command).Execute();
    }

    private protected override Action<T> IgnoringPayload(Action listener) => _ => listener();
}

/// <summary>A signal that carries two values.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    internal override Type CommandType => typeof(Command<T1, T2>);

    public void Dispatch(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
        if (BoundCommand is null)
            return;

        using var lease = BoundCommand.Take();
        if (lease.Command is Command<T1, T2> command)
            command.Execute(first, second);
        else
            ((Command)lease.Command).Execute();
    }

    private protected override Action<T1, T2> IgnoringPayload(Action listener) => (_, _) => listener();
}

/// <summary>A signal that carries three values.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    internal override Type CommandType => typeof(Command<T1, T2, T3>);

    public void Dispatch(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
        if (BoundCommand is null)
            return;

        using var lease = BoundCommand.Take();
        if (lease.Command is Command<T1, T2, T3> command)
            command.Execute(first, second, third);
        else
            ((Command)lease.Command).Execute();
    }

    /// <summary>
    /// The wrapper is a new delegate that does not equal the listener, so removing it takes the
    /// wrapper itself.
    /// </summary>
    private protected override Action<T1, T2, T3> IgnoringPayload(Action listener) => (_, _, _) => listener();
}
