namespace Zentoro.Engine.Injection;

/// <summary>Work that runs, freshly injected, inside each dispatch of the signal that it is bound to.</summary>
public abstract class CommandBase
{
    private protected CommandBase()
    {
    }
}

/// <summary>A command that needs no payload. It can be bound to any signal.</summary>
public abstract class Command : CommandBase
{
    public abstract void Execute();
}

/// <summary>A command for a signal that carries one value.</summary>
public abstract class Command<T> : CommandBase
{
    public abstract void Execute(T value);
}

/// <summary>A command for a signal that carries two values.</summary>
public abstract class Command<T1, T2> : CommandBase
{
    public abstract void Execute(T1 first, T2 second);
}

/// <summary>A command for a signal that carries three values.</summary>
public abstract class Command<T1, T2, T3> : CommandBase
{
    public abstract void Execute(T1 first, T2 second, T3 third);
}
