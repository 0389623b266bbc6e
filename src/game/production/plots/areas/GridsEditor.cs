namespace Zentoro.Farmobile;

/// <summary>Notes how a grid of plots was laid out. It does nothing while the game runs.</summary>
public sealed class GridsEditor : Component
{
    /// <summary>From one plot's centre to the next.</summary>
    public float Scale;

    public int Lgrid;
    public int Wgrid;
    public SceneObject? Grid;
    public List<SceneObject> SceneObjects = [];
}
