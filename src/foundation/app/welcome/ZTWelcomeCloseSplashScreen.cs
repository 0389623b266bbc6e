using System.Collections;

namespace Zentoro.Product;

/// <summary>Closes the splash once the title scene is up, and then removes itself.</summary>
public sealed class ZTWelcomeCloseSplashScreen : Behaviour
{
    private const float DomesticDelay = 0.5f;

    public void CloseNow() => ZTProductAppControl.Ins.CloseSplashScreen();

    protected override void OnStart() => StartRoutine(Close());

    private IEnumerator Close()
    {
        Log.Info(nameof(ZTWelcomeCloseSplashScreen));
        if (!BasicEntry.Ins.IsChannelInternational())
            yield return Wait.Seconds(DomesticDelay);

        CloseNow();
        Destroy();
    }
}
