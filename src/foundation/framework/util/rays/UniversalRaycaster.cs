namespace Zentoro.Olvo;

/// <summary>What lies under the pointer, in the interface and in the world alike.</summary>
public static class UniversalRaycaster
{
    /// <summary>The hits on some layers, topmost first. Layer 31, where dragged things fly, never counts.</summary>
    public static List<PointerHit> Cast(int layerMask = Physics.DefaultRayLayers) =>
        EventSystem.RaycastAll(Input.PointerPosition).FindAll(hit => (layerMask & (1 << hit.SceneObject!.Layer)) > 0);

    public static bool IsOnTop(SceneObject go, int layerMask = Physics.DefaultRayLayers) =>
        Cast(layerMask) is [var top, ..] && top.SceneObject == go;
}
