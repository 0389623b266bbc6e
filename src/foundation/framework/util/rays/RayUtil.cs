/*
 * Answers whether the pointer is over a given target by casting a ray into the physics world. Two
 * generic methods do the casting, one for the nearest hit and one for the whole list, and leave
 * the comparison to matchFn. The overloads for a SceneObject or a Collider supply that function,
 * and the shortest ones also discard the hits.
 */
namespace Zentoro.Olvo;

/// <summary>
/// Tests the ray from the main camera through the pointer against a target: the nearest hit alone, or with the
/// "All" forms any hit along it.
/// </summary>
public static class RayUtil
{
    /// <summary>
    /// Constants, since they serve as default parameter values, which must be known at compile
    /// time.
    /// </summary>
    private const float Endless = float.PositiveInfinity;
    private const int Usual = Physics.DefaultRayLayers;

    /// <summary>
    /// Built anew on each read, so a cast uses the pointer's position at that moment; Camera.Main
    /// must not be null.
    /// </summary>
    private static Ray PointerRay => Camera.Main!.ScreenPointToRay(Input.PointerPosition);

    public static bool RaycastHitBySceneObject(RaycastHit hit, SceneObject obj) => hit.Collider.SceneObject == obj;

    public static bool RaycastHitByCollider(RaycastHit hit, Collider obj) => hit.Collider == obj;

    /// <summary>
    /// The match is tried only after a hit. False can therefore mean no hit or another object in
    /// front, and in the second case raycastHit holds that other hit.
    /// </summary>
    public static bool CastFromMouse<T>(
        T target, out RaycastHit raycastHit, Func<RaycastHit, T, bool> matchFn,
        float maxDistance = Endless, int layerMask = Usual) =>
        Physics.Raycast(PointerRay, out raycastHit, maxDistance, layerMask) && matchFn(raycastHit, target);

    public static bool CastFromMouse(
        SceneObject target, out RaycastHit raycastHit, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouse(target, out raycastHit, RaycastHitBySceneObject, maxDistance, layerMask);

    public static bool CastFromMouse(
        Collider target, out RaycastHit raycastHit, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouse(target, out raycastHit, RaycastHitByCollider, maxDistance, layerMask);

    public static bool CastFromMouse(SceneObject target, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouse(target, out _, maxDistance, layerMask);

    public static bool CastFromMouse(Collider target, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouse(target, out _, maxDistance, layerMask);

    public static bool CastFromMouseAll<T>(
        T target, out List<RaycastHit> raycastHits, Func<RaycastHit, T, bool> matchFn,
        float maxDistance = Endless, int layerMask = Usual)
    {
        // The list keeps the hits that do not match as well. With a wall in front of the target,
        // CastFromMouse gives false, while this gives true and returns both.
        raycastHits = Physics.RaycastAll(PointerRay, maxDistance, layerMask);
        return raycastHits.Exists(hit => matchFn(hit, target));
    }

    public static bool CastFromMouseAll(
        SceneObject target, out List<RaycastHit> raycastHits, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouseAll(target, out raycastHits, RaycastHitBySceneObject, maxDistance, layerMask);

    public static bool CastFromMouseAll(
        Collider target, out List<RaycastHit> raycastHits, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouseAll(target, out raycastHits, RaycastHitByCollider, maxDistance, layerMask);

    public static bool CastFromMouseAll(SceneObject target, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouseAll(target, out _, maxDistance, layerMask);

    public static bool CastFromMouseAll(Collider target, float maxDistance = Endless, int layerMask = Usual) =>
        CastFromMouseAll(target, out _, maxDistance, layerMask);
}
