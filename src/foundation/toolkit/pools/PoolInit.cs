/*
 * Gives a pool its provider and inflation type together, from a path loaded on demand or from a
 * template already at hand.
 */
namespace Zentoro.HarlTools;

/// <summary>Tells a pool of scene objects what to make.</summary>
public static class PoolInit
{
    public static void Init(
        this IPool<SceneObject> pool, string path, PoolInflationType poolInflationType = PoolInflationType.INCREMENT) =>
        (pool.InstanceProvider, pool.InflationType) = (new SceneObjectProvider(path, null), poolInflationType);

    /// <summary>
    /// The path can stay empty, since the provider reads it only while it has no template.
    /// </summary>
    public static void Init(
        this IPool<SceneObject> pool,
        Template template,
        PoolInflationType poolInflationType = PoolInflationType.INCREMENT) =>
        (pool.InstanceProvider, pool.InflationType) = (new SceneObjectProvider("", template), poolInflationType);
}
