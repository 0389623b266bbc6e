namespace Zentoro.Engine.Injection;

/// <summary>A class asks for what its context cannot supply, or is marked in a way that cannot work.</summary>
public sealed class InjectionException(string message, Exception? cause = null) : Exception(message, cause);
