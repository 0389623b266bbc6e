namespace Zentoro.Farmobile;

/// <summary>Shortcuts for the pool of vehicle models, whose objects go by the names of their keys.</summary>
public static class VehiclePool
{
    /// <summary>
    /// Takes a model from the pool and shows it, animated, on the origin of <paramref name="parent"/>.
    /// </summary>
    public static SceneObject Mount(this IMyPool pool, string key, Transform parent)
    {
        var model = pool.GetInstance(key);
        model.Name = key;
        model.Transform.SetParent(parent, keepWorldPose: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        model.Get<Animator>()?.Enabled = true;
        model.Get<Animator>()?.Speed = 1;
        model.SetActive(true);
        return model;
    }

    /// <summary>Gives back a model that came from <see cref="Mount"/>.</summary>
    public static void Unmount(this IMyPool pool, SceneObject model) => pool.ReturnInstance(model.Name, model);
}
