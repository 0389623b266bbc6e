using System.Collections;

namespace Zentoro.Product;

/// <summary>Closes the host's splash, and opens and closes its home page over the title screen.</summary>
public sealed class ZTProductAppControl : LazyEasyAccess<ZTProductAppControl>
{
    private bool firstTimeAccess = true;
    private bool splashScreenClosed;

    /// <summary>The home page is shown, or waits for the splash to close.</summary>
    public bool WelcomeSceneStarted { get; set; }

    public void Show() => StartWelcomeScene();

    public void Hide() => EndWelcomeScene();

    /// <summary>Opens the home page. The host lays it out, so the options have no effect.</summary>
    public void StartWelcomeScene(ZTProductWelcomeSceneOptions? options = null)
    {
        if (WelcomeSceneStarted)
            return;

        Resources.UnloadUnused();
        WelcomeSceneStarted = true;
        EasyRoutine.Ins.StartRoutine(this, StartWelcomeSceneRoutine());
    }

    public void EndWelcomeScene()
    {
        if (!WelcomeSceneStarted)
            return;

        WelcomeSceneStarted = false;
        EasyRoutine.Ins.StopRoutine(this);
        ZentoAndroid.CallStatic("intoGame");
        OpenProtocol.Invoke("business/removeWelcomeUI");
        Log.Info("EndWelcomeScene");
        ShowNativeAD.Instance.ResetAgeAdTimeEndWel();
    }

    /// <summary>Does nothing once the home page has been opened, since the same call would close that.</summary>
    public void CloseSplashScreen()
    {
        if (!firstTimeAccess)
            return;

        ZentoAndroid.CallStatic("intoGame");
        splashScreenClosed = true;
    }

    private IEnumerator StartWelcomeSceneRoutine()
    {
        Log.Info("StartWelcomeSceneRoutine");
        do
            yield return Wait.EndOfFrame;
        while (!splashScreenClosed);
        yield return null;

        if (firstTimeAccess)
        {
            ZentoAndroid.CallStatic("initHomePage");
            firstTimeAccess = false;
            Log.Info("StartWelcomeScene 0");
        }
        else
        {
            ZentoAndroid.CallStatic("goBackToHomePage");
            OpenProtocol.Invoke("business/addWelcomeUI");
            Log.Info("StartWelcomeScene 1");
        }

        ShowInsertAD.Instance.SetIsWelcomeEntry(true);
        ShowNativeAD.Instance.DelayInvoke();
    }
}
