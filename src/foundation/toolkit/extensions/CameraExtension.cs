namespace Zentoro.HarlTools;

/// <summary>Switches the layers that a camera draws. Layer numbers wrap at 32.</summary>
public static class CameraExtension
{
    public static void OpenLayerMask(this Camera camera, int layerIndex) => camera.CullingMask |= 1 << layerIndex;

    public static void CloseLayerMask(this Camera camera, int layerIndex) => camera.CullingMask &= ~(1 << layerIndex);

    /// <summary>Draws every layer except this one.</summary>
    public static void OpenAllOnlyLayerMask(this Camera camera, int layerIndex) =>
        camera.CullingMask = ~(1 << layerIndex);

    /// <summary>Draws this layer only.</summary>
    public static void CloseAllOnlyLayerMask(this Camera camera, int layerIndex) =>
        camera.CullingMask = 1 << layerIndex;

    /// <summary>Takes the argument as the whole mask.</summary>
    public static void CustomLayerMask(this Camera camera, int layerIndex) => camera.CullingMask = layerIndex;

    public static void OpenAllLayerMask(this Camera camera) => camera.CullingMask = -1;
}
