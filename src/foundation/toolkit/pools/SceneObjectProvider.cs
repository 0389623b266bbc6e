namespace Zentoro.HarlTools;

/// <summary>Makes a pool's objects from one template, which is loaded from its path when first needed.</summary>
public sealed class SceneObjectProvider(string path, Template? template) : IInstanceProvider
{
    public T GetInstance<T>() => (T)GetInstance(typeof(T));

    /// <exception cref="MissingContentException">There is no such template. The next request tries again.</exception>
    public object GetInstance(Type type)
    {
        template ??= RM.Resources.Load<Template>(path, NormalResources.TemplateSuffix)
            ?? throw new MissingContentException("template of the pool", path);
        return template.Instantiate();
    }
}
