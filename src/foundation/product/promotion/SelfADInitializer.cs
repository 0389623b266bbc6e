/*
 * Puts the watchdog on an object that outlives scene changes, fills all three slots of
 * SelfADServiceProvider, and only then starts SelfAD.
 */
namespace Zentoro.Product;

public sealed class SelfADInitializer : IAppInitializer
{
    public void Initialize()
    {
        var watchDog = new SceneObject("[GroveoSelfAD]").Add<SelfADWatchDog>();
        watchDog.SceneObject.KeepAcrossScenes();
        SelfADServiceProvider.WatchDog = watchDog;
        SelfADServiceProvider.AppInfo = new SelfADAppInfo();
        SelfADServiceProvider.DataService = new SelfADDataService();
        SelfAD.Init().CheckResetTimeData();
    }
}
