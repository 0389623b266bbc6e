using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>Runs the shipped farm scene on a prepared save, for rules that need its objects.</summary>
public abstract class FarmTest : HostTest
{
    /// <summary>Loads the farm and waits until the child has control.</summary>
    protected static void Enter(PreparedFarm save)
    {
        Prepare(save);
        Scenes.Load(nameof(SceneName.FMBFarm));
        Run(3);
    }

    /// <summary>Starts the game on a save, with no scene loaded yet.</summary>
    protected static void Prepare(PreparedFarm save)
    {
        GameContent.Register();
        StartUp();
        save.Write();
    }

    /// <summary>Steps until something holds, and gives the seconds that it took.</summary>
    protected static float SecondsUntil(Func<bool> condition, float within = 30)
    {
        var steps = 0;
        for (; !condition(); steps++, Step())
            Assert.True(steps < within * Time.StepsPerSecond, "What the test waits for never happened.");
        return (float)steps / Time.StepsPerSecond;
    }

    protected static void WaitForScene(SceneName scene) => SecondsUntil(() => Scenes.Active.Name == $"{scene}");

    protected static T Get<T>(object? name = null) => SceneContext.First!.injectionBinder.GetInstance<T>(name);

    /// <summary>Presses a button, wherever it is on the screen.</summary>
    protected static void Press(SceneObject button) => button.Require<DownEvent>().OnPointerDown(null!);

    /// <summary>Changes to the vehicle for a need, as its bubble would.</summary>
    protected static void Choose(DemandType need)
    {
        Get<Demand>().EnterDemand(need);
        while (Get<RoleModel>().Changing)
            Step();
    }
}
