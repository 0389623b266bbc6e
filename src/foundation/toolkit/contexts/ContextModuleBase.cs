namespace Zentoro.HarlTools;

/// <summary>A set of bindings that several contexts use.</summary>
public abstract class ContextModuleBase
{
    [Inject] protected InjectionBinder injectionBinder { get; } = null!;
    [Inject] protected CommandBinder commandBinder { get; } = null!;
    [Inject] protected MediationBinder mediationBinder { get; } = null!;

    /// <summary>Runs before the context makes its own bindings.</summary>
    public abstract void mapBindings();

    /// <summary>Runs once all bindings of the context exist.</summary>
    public abstract void postBindings();
}
