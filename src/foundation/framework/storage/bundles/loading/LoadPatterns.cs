namespace Zentoro.Olvo;

/// <summary>Where to look for an asset or a scene.</summary>
public enum emLoadPattern
{
    AssetBundle,

    /// <summary>Among the built-in resources.</summary>
    Original,

    /// <summary>In the bundles, then among the built-in resources.</summary>
    All,
}

public interface ILoadPattern
{
    emLoadPattern ResourcesLoadPattern { get; }

    emLoadPattern SceneLoadPattern { get; }
}

/// <summary>Looks for assets and scenes in the same place.</summary>
public class UniformLoadPattern(emLoadPattern pattern) : ILoadPattern
{
    public emLoadPattern ResourcesLoadPattern => pattern;

    public emLoadPattern SceneLoadPattern => pattern;
}

public sealed class DefaultLoadPattern() : UniformLoadPattern(emLoadPattern.AssetBundle);

public sealed class AssetBundleLoadPattern() : UniformLoadPattern(emLoadPattern.AssetBundle);

public sealed class OriginalResourcesLoadPattern() : UniformLoadPattern(emLoadPattern.Original);
