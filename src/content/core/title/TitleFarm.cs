namespace Zentoro.Content;

/// <summary>The corner of the farm that is seen behind the title.</summary>
public static class TitleFarm
{
    public static void Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = 26, CullingMask = ~(1 << HudKit.Layer) });
        camera.Transform.Position = (0, 5, 24);
        camera.Transform.LookAt((0, 2.6f, 0));
    }
}
