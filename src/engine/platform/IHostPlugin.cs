namespace Zentoro.Engine;

/// <summary>What surrounds the game on a phone: files, toasts, videos, the way out.</summary>
public interface IHostPlugin
{
    /// <summary>Answers a call before returning. What it throws reaches the caller.</summary>
    object? Call(string className, string method, object?[] arguments);
}
