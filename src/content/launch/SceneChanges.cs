namespace Zentoro.Content;

/// <summary>The looks of the framework's two ways from one scene to another.</summary>
public static class SceneChanges
{
    public static void Register()
    {
        Scenes.Register(OlvoSceneLoader.LOADING_SCENE_NAME, () => new SceneObject("Loader").Add<OlvoLoading>());
        Scenes.Register("loading", LoadingView);
    }

    /// <summary>A cover with a round opening.</summary>
    public static SceneObject Iris()
    {
        var canvas = InterfaceBuilder.OverlayCanvas("SceneTrans", ScreenLayers.Transition);
        canvas.Node("Mask").Having(new Image { Color = Ink.Brown, SharedMaterial = new(Shaders.Opening) });
        return canvas.Having(new SceneTrans()).SceneObject;
    }

    private static void LoadingView()
    {
        var hud = HudKit.Root("Loading");
        hud.Picture("Sky", "scenery/sky").Stretched();
        hud.Picture("Wheel", "scenery/wheel", size: 180).Having(new IdleMotion { Spin = (0, 0, -180) });
    }
}
