namespace Zentoro.Engine;

/// <summary>Calls a method by name on the animated object's components when a clip passes a time, in seconds.</summary>
public sealed record AnimationEvent(float Time, string Method, string? Argument = null)
{
    /// <summary>An authored event must find its method. One added later may be meant for another animator.</summary>
    internal bool IsAuthored { get; init; }
}
