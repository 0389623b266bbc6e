namespace Zentoro.HarlTools;

/// <summary>The one way to content that is loaded by path.</summary>
public static class RM
{
    public static IResources Resources { get; } = new NormalResources();
}
