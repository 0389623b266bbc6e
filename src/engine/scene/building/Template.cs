namespace Zentoro.Engine;

/// <summary>A recipe for an object. Each instance is built afresh, so a builder should share its meshes.</summary>
public sealed class Template : EngineObject
{
    private readonly Func<SceneObject> builder;

    public Template(string name, Func<SceneObject> builder) => (Name, this.builder) = (name, builder);

    /// <summary>An instance that never wakes and is in no scene, to read sizes and settings from.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field == null)
            {
                field = Construction.Record([], builder);
                field.Name = Name;
                field.Transform.Detach();
            }

            return field;
        }
    }

    /// <summary>Builds an instance with the local pose that the builder gave it. It is awake on return.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Construction.Build(() =>
    {
        var instance = builder();
        instance.Name = Name + SceneObject.CopySuffix;
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    });

    /// <summary>Builds an instance that wakes at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Construction.Build(() =>
        {
            var instance = Instantiate(parent);
            instance.Transform.Position = position;
            instance.Transform.Rotation = rotation;
            return instance;
        });
}
