namespace Zentoro.Engine.Injection;

/// <summary>The names of what every context supplies.</summary>
public enum ContextKey
{
    /// <summary>The scene object of the context's root.</summary>
    Root,
}
