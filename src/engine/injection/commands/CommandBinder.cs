namespace Zentoro.Engine.Injection;

/// <summary>Binds a context's signals to commands.</summary>
public sealed class CommandBinder(InjectionBinder injectionBinder)
{
    /// <summary>Makes every dispatch of the signal run the command, in place of any earlier one.</summary>
    public void Bind<TSignal, TCommand>(CommandMode mode = CommandMode.Fresh)
        where TSignal : SignalBase
        where TCommand : CommandBase, new()
    {
        var signal = injectionBinder.GetInstance<TSignal>();
        var command = typeof(TCommand);
        if (!command.IsSubclassOf(signal.CommandType) && !command.IsSubclassOf(typeof(Command)))
            throw new InjectionException($"{command.Name} does not take the payload of {typeof(TSignal).Name}.");

        signal.BoundCommand = new CommandBinding(signal, () => injectionBinder.Inject(new TCommand()), mode);
    }
}
