namespace Zentoro.Farmobile;

/// <summary>A group of an area's plots, such as the nine squares of one field.</summary>
public sealed class Lands : Component
{
    public List<Transform> LandsTF = [];

    /// <summary>For each plot, what is shown in its place while it is closed.</summary>
    public List<SceneObject> UnusedsObj = [];
}
