namespace Zentoro.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode) : Operation
{
    /// <summary>What <see cref="Operation.Progress"/> reads while only activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name { get; } = name;

    public SceneLoadMode Mode { get; } = mode;

    /// <summary>Clear it to hold the scene back once it is ready.</summary>
    public bool AllowActivation { get; set; } = true;
}
