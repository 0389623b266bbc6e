namespace Zentoro.Engine;

/// <summary>A loaded scene: the objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>Its place in the order of registration, or -1 for a scene that was never registered.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Moves a root object into this scene.</summary>
    public void Adopt(SceneObject root)
    {
        root.RootScene?.RootList.Remove(root);
        root.RootScene = this;
        RootList.Add(root);
    }

    public override string ToString() => Name;
}
