namespace Zentoro.Content;

/// <summary>The scenes before and between those that are played in.</summary>
public static class StartContent
{
    /// <summary>Must come before any other scene is registered: start-up loads the first two by index.</summary>
    public static void Register()
    {
        Scenes.Register("Init", static () => new SceneObject("Init").Add<ZTInitScene>());
        Scenes.Register(EnterFarm.TitleSceneName, TitleScene.Build);
        Scenes.Register(nameof(SceneName.FMBLoading), LoadingScenes.BuildFarmLoading);
        Scenes.Register(nameof(SceneName.FMBLoading2), LoadingScenes.BuildRoadLoading);
        ToyTheatre.ShapeAhead();
    }
}
