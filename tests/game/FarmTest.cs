using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>Runs the shipped farm scene on a prepared save, for rules that need its objects.</summary>
public abstract class FarmTest : HostTest
{
    /// <summary>Loads the farm and waits until the child has control.</summary>
    protected static void Enter(PreparedFarm save)
    {
        GameContent.Register();
        StartUp();
        save.Write();
        Scenes.Load(nameof(SceneName.FMBFarm));
        Run(3);
    }

    protected static T Get<T>(object? name = null) => SceneContext.First!.injectionBinder.GetInstance<T>(name);

    /// <summary>Changes to the vehicle for a need, as its bubble would.</summary>
    protected static void Choose(DemandType need)
    {
        Get<Demand>().EnterDemand(need);
        while (Get<RoleModel>().Changing)
            Step();
    }
}
