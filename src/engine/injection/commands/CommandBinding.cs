namespace Zentoro.Engine.Injection;

/// <summary>Supplies the command for each dispatch of one signal.</summary>
internal sealed class CommandBinding(SignalBase signal, Func<CommandBase> create, CommandMode mode)
{
    // A stack, because a command may cause its own signal to be dispatched again.
    private readonly Stack<CommandBase> idle = [];

    public Lease Take()
    {
        if (mode == CommandMode.Once)
            signal.BoundCommand = null;
        return new Lease(idle.TryPop(out var command) ? command : create(), mode == CommandMode.Pooled ? idle : null);
    }

    /// <summary>A command on loan for one execution.</summary>
    public readonly struct Lease(CommandBase command, Stack<CommandBase>? home) : IDisposable
    {
        public CommandBase Command => command;

        public void Dispose() => home?.Push(command);
    }
}
