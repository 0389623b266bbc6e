namespace Zentoro.Olvo;

/// <summary>A pool of components that all live on one container object.</summary>
public sealed class BehaviourPool<T> : ObjectPool<T> where T : Component, new()
{
    public BehaviourPool(SceneObject container, Action<T>? inPoolFn, Action<T>? outPoolFn, int cap, int maxCap)
        : base(cap, maxCap)
    {
        instantiateFn = () => container.Add<T>();
        disposeFn = component => component.Destroy();
        this.inPoolFn = inPoolFn;
        this.outPoolFn = outPoolFn;
    }
}
