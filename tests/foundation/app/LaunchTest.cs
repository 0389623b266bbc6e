namespace Zentoro.Tests;

/// <summary>An application of three bare scenes, with the components that start-up needs in the first two.</summary>
public abstract class LaunchTest : HostTest
{
    protected static bool IsAtTitle => Scenes.Active.Name == "Main";

    /// <summary>Takes the first step, in which the init scene wakes and starts.</summary>
    protected static void Launch()
    {
        Scenes.Register("Init", () => new SceneObject("Init").Add<ZTInitScene>());
        Scenes.Register("Main", () => new SceneObject("Title").Add<ZTWelcomeScene>());
        Scenes.Register("scenes/FMBTown", () => { });
        Scenes.Load(0);
        Step();
    }

    protected static void LaunchToTitle()
    {
        Launch();
        StepUntil(() => IsAtTitle);
    }
}
