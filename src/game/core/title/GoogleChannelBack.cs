namespace Zentoro.Farmobile;

/// <summary>
/// The back key on international channels: from the town to the farm, and from the farm to the title.
/// </summary>
public sealed class GoogleChannelBack : ZentoEscapeInternationalModuleBase
{
    protected override void OnEscape(string sceneName)
    {
        switch (sceneName)
        {
            case nameof(SceneName.FMBTown):
                Loading2.IsGoTown = false;
                GlobalData.ClickBackToFarm = true;
                LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading2), nameof(SceneName.FMBFarm));
                break;
            case nameof(SceneName.FMBFarm):
                GlobalData.ForgetVisit();
                LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading), EnterFarm.TitleSceneName);
                break;
        }
    }
}
