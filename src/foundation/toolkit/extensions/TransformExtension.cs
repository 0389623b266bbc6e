namespace Zentoro.HarlTools;

/// <summary>What the toolkit adds to the framework's <see cref="Zentoro.TransformExtension"/>.</summary>
public static class TransformExtension
{
    /// <summary>Where the transform would be in the world, if it had this local position.</summary>
    public static Vector3 GetWorldPosition(this Transform transform, Vector3 localPosition) =>
        transform.Parent!.TransformPoint(localPosition);

    public static void ChildPutList(this Transform transform, List<Transform> list) => list.AddRange(transform);

    public static void ChildPutList(this Transform transform, List<SceneObject> list) =>
        list.AddRange(transform.Select(static child => child.SceneObject));
}
