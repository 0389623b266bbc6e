namespace Zentoro.Engine;

/// <summary>An interface element or collider under the pointer. The default value is a miss.</summary>
/// <param name="Camera">The camera it is seen through; none on an overlay canvas.</param>
/// <param name="SortingOrder">The sorting order of its canvas; 0 for a collider.</param>
/// <param name="Distance">From the camera; the same for all elements of a canvas.</param>
/// <param name="DrawIndex">Its place among the elements of its canvas, later ones being on top.</param>
public readonly record struct PointerHit(
    SceneObject? SceneObject,
    Camera? Camera,
    Vector3 WorldPosition,
    float Distance,
    int SortingOrder = 0,
    int DrawIndex = 0)
{
    private float CameraDepth => Camera is null ? float.MaxValue : Camera.Depth;

    /// <summary>Sorts the topmost first.</summary>
    internal static int Compare(PointerHit a, PointerHit b) =>
        (b.CameraDepth, b.SortingOrder, a.Distance, b.DrawIndex)
            .CompareTo((a.CameraDepth, a.SortingOrder, b.Distance, a.DrawIndex));
}
