namespace Zentoro.Product;

/// <summary>Marks the title scene. Without it the host's splash stays up.</summary>
[ScriptExecutionOrder(-1000)]
public sealed class ZTWelcomeScene : Behaviour
{
    protected override void OnWake()
    {
        Log.Info(nameof(ZTWelcomeScene));
        SceneObject.Add<ZTWelcomeCloseSplashScreen>();
    }
}
