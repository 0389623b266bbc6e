namespace Zentoro.Farmobile;

/// <summary>The red or yellow frame that marks the place under what the child is dragging.</summary>
internal static class PlaceFrame
{
    /// <summary>Makes a frame, hidden.</summary>
    public static SceneObject Load(string path)
    {
        var frame = RM.Resources.LoadSceneObject(path) ?? throw new MissingContentException("frame", path);
        frame.SetActive(false);
        return frame;
    }

    public static void ShowAt(this SceneObject frame, Vector3 position)
    {
        frame.Transform.Position = position;
        frame.SetActive(true);
    }
}
