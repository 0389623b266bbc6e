namespace Zentoro.Olvo;

/// <summary>Switches scenes by way of an empty one, which shows a loading view and loads the target.</summary>
public static class OlvoSceneLoader
{
    public const string LOADING_SCENE_NAME = "olvo-loading";

    static OlvoSceneLoader() => World.OnReset(() => (IsLoading, NextSceneName, LoadingSceneName) = (false, null, null));

    public static bool IsLoading { get; private set; }

    public static string? NextSceneName { get; private set; }

    /// <summary>The loading view of the running switch.</summary>
    public static string? LoadingSceneName { get; private set; }

    /// <param name="otherLoadingSceneName">A loading view to show in place of the configured one.</param>
    public static void LoadScene(string? nextSceneName, string? otherLoadingSceneName = null)
    {
        if (IsLoading)
        {
            Log.Error($"当前正在加载:{NextSceneName},即将覆盖为:{nextSceneName}"
                + ", 极为不推荐在场景未加载完成之前加载新的场景,如此操作的结果不可预期!");
        }

        (NextSceneName, LoadingSceneName) = (nextSceneName, OrConfigured(otherLoadingSceneName));
        Scenes.Load(LOADING_SCENE_NAME);
        IsLoading = true;
    }

    internal static string OrConfigured(string? view) =>
        string.IsNullOrEmpty(view) ? OlvoCfg.App.LoadingSceneName() : view;

    internal static void LoadSceneComplete() => (IsLoading, LoadingSceneName) = (false, null);
}
