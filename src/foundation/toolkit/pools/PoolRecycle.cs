namespace Zentoro.HarlTools;

/// <summary>Returns pooled objects that are needed only for a while.</summary>
public static class PoolRecycle
{
    /// <summary>Hides an object and gives it back after some seconds of real time.</summary>
    public static void AutoRecycle(this IPool<SceneObject> pool, SceneObject obj, float time) =>
        Tweens.DelayedCall(time, () =>
        {
            if (obj == null)
                return;
            obj.SetActive(false);
            pool.ReturnInstance(obj);
        });
}
