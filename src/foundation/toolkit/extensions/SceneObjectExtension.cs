/*
 * Helpers on scene objects and transforms that set layers, start and stop particles, and ask what
 * a ray meets. The ray tests share three private builders: Through for a screen point, Towards for
 * a line from the camera to a world point, and Down for a line below a transform. Tests about a
 * given object search all hits, while those that return a transform take the single hit of
 * Physics.Raycast.
 */
namespace Zentoro.HarlTools;

/// <summary>
/// Layers, effects and ray tests. No camera means the main one. A hit belongs to an object only when the
/// collider sits on that object itself, not on a child.
/// </summary>
public static class SceneObjectExtension
{
    private const float Reach = 1000f;
    /// <summary>
    /// Limits GetRayDownHits and the two object tests built on it; the downward calls that take a
    /// single hit use Reach instead, so they can find ground that the others miss.
    /// </summary>
    private const float DownwardReach = 100f;

    public static void SetLayer(this SceneObject obj, int layer) => obj.SetLayerRecursively(layer);

    public static bool IsRayHitScreenPosition(
        this SceneObject obj, Vector2 screenPosition, Camera? camera = null, int layerMask = -1) =>
        obj.IsRayHit(Through(screenPosition, camera), layerMask);

    public static bool IsRayHit(
        this SceneObject obj, Vector3 worldPosition, Camera? camera = null, int layerMask = -1) =>
        obj.IsRayHit(Towards(worldPosition, camera), layerMask);

    /// <summary>
    /// Looks through all hits on the ray, so the object counts even when another collider stands in
    /// front of it.
    /// </summary>
    public static bool IsRayHit(this SceneObject obj, Ray ray, int layerMask = -1) =>
        Physics.RaycastAll(ray, Reach, layerMask).Exists(hit => hit.Transform == obj.Transform);

    public static Transform? RayHit(
        this Transform tf, Vector3 worldPosition, Camera? camera = null, int layerMask = -1) =>
        RayHit(Towards(worldPosition, camera), layerMask);

    public static Transform? RayHitScreenPosition(
        this Transform tf, Vector2 screenPosition, Camera? camera = null, int layerMask = -1) =>
        RayHit(Through(screenPosition, camera), layerMask);

    public static Transform? RayHit(Ray ray, int layerMask = -1) =>
        Physics.Raycast(ray, out var hit, Reach, layerMask) ? hit.Transform : null;

    /// <summary>
    /// True when the ray from the camera towards the position meets any collider in the mask. The
    /// ray runs on to Reach, so a collider before or behind the position counts too.
    /// </summary>
    public static bool IsInArea(this Vector3 position, Camera? camera = null, int layerMask = -1) =>
        RayHit(Towards(position, camera), layerMask) != null;

    public static List<RaycastHit> GetRayDownHits(this Transform tf, int layerMask = -1, Vector3 offset = default) =>
        Physics.RaycastAll(Down(tf, offset), DownwardReach, layerMask);

    public static bool IsRayDownHit(this SceneObject obj, Transform tf, int layerMask = -1) =>
        tf.GetRayDownHits(layerMask).Exists(hit => hit.Transform == obj.Transform);

    /// <returns>Where a ray down from <paramref name="tf"/> meets the object; zero when it does not.</returns>
    public static Vector3 GetRayDownHitPoint(
        this SceneObject obj, Transform tf, int layerMask = -1, Vector3 offset = default) =>
        tf.GetRayDownHits(layerMask, offset).Find(hit => hit.Transform == obj.Transform).Point;

    /// <summary>
    /// Zero stands for no hit, so a caller cannot tell it from a hit at the world's origin.
    /// </summary>
    public static Vector3 GetRayDownHitPoint(this Transform tf, int layerMask = -1, Vector3 offset = default) =>
        Physics.Raycast(Down(tf, offset), out var hit, Reach, layerMask) ? hit.Point : Vector3.Zero;

    public static Transform? RayDownHit(this Transform tf, int layerMask = -1, Vector3 offset = default) =>
        RayHit(Down(tf, offset), layerMask);

    public static void StopEffect(this SceneObject obj, bool isClear = false)
    {
        foreach (var particles in obj.GetAllInChildren<ParticleSystem>())
            particles.Stop(clear: isClear);
    }

    public static void PlayEffect(this SceneObject obj)
    {
        foreach (var particles in obj.GetAllInChildren<ParticleSystem>())
            particles.Play();
    }

    /// <summary>
    /// A main camera must exist when none is passed, or the call throws.
    /// </summary>
    private static Ray Through(Vector2 screenPosition, Camera? camera) =>
        (camera ?? Camera.Main!).ScreenPointToRay(screenPosition);

    private static Ray Towards(Vector3 worldPosition, Camera? camera)
    {
        // The ray starts at the camera's position, so the answer for one world point changes as
        // the camera moves.
        var eye = (camera ?? Camera.Main!).Transform.Position;
        return new(eye, worldPosition - eye);
    }

    /// <summary>
    /// Down is the transform's own: a tilted transform casts a tilted ray. The offset is added to
    /// the position as it is, without being turned by the transform.
    /// </summary>
    private static Ray Down(Transform tf, Vector3 offset) => new(tf.Position + offset, -tf.Up);
}
