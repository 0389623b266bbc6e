namespace Zentoro.Engine;

/// <summary>On a camera's object, lets the pointer's events reach the colliders that the camera sees.</summary>
public sealed class ColliderRaycaster : Component, IRaycaster
{
    /// <summary>
    /// The layers that can be touched. Leave out large trigger volumes, which would cover what stands in them.
    /// </summary>
    public int EventMask = Physics.DefaultRayLayers;

    private readonly List<RaycastHit> found = [];

    void IRaycaster.AddHits(Vector2 screenPosition, List<PointerHit> hits)
    {
        if (Get<Camera>() is not { IsRunning: true } camera)
            return;

        found.Clear();
        var ray = camera.ScreenPointToRay(screenPosition);
        Physics.RaycastAll(ray, found, camera.FarClip, EventMask & camera.CullingMask);
        foreach (var hit in found)
            hits.Add(new(hit.SceneObject, camera, hit.Point, camera.WorldToViewportPoint(hit.Point).Z));
    }

    protected override void OnEnable() => EventSystem.Register(this);

    protected override void OnDisable() => EventSystem.Unregister(this);
}
