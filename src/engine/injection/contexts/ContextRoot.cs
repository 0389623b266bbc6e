namespace Zentoro.Engine.Injection;

/// <summary>
/// The component that creates a context when it wakes, ahead of the scene's other objects. The views below it
/// belong to that context.
/// </summary>
[ScriptExecutionOrder(ExecutionOrder)]
public abstract class ContextRoot : Behaviour
{
    public const int ExecutionOrder = -900;

    /// <summary>Set by the context itself, before it starts.</summary>
    [NotCopied]
    public SceneContext? Context { get; internal set; }
}
