using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>Runs the shipped town scene, with the truck put wherever a rule needs it.</summary>
public abstract class TownTest : HostTest
{
    protected static DriveCar Truck => DriveCar.Ins;

    /// <summary>Loads the town with one order on board, and closes the map.</summary>
    internal static void Enter(int earlierVisits = 0)
    {
        GameContent.Register();
        StartUp();
        PreparedFarm.AtLevel(5).AfterTownVisits(earlierVisits).WithPackedOrder(HeadType.Nubi).Write();
        Scenes.Load(nameof(SceneName.FMBTown));
        Run(4);
        TownSmoleMap.instance.CloseMap();
        Run(1);
    }

    /// <summary>Puts the truck on the road, so far before a site, on its way to a target.</summary>
    protected static void PutBefore(Site site, float distance, bool isRight, Transform target)
    {
        // The delivery trigger leaves the old target first, or the truck might be put into it.
        NavMoveCar.instance.targetPos = target;
        Step(2);
        (Truck.Transform.Position, Truck.Transform.EulerAngles) = (site.Driving()[0, 0, -distance], site.Angles);
        Truck.IsRight = isRight;
        NavMoveCar.instance.ChangeTimeToLow();
        ButtonController.instance.SetRightTarget(target);
    }

    protected static Transform Stop(int number) => ButtonController.instance.NPCPosList[number - 1];

    protected static bool IsNear(Vector3 place, float within) =>
        Vector2.Distance(Truck.Transform.Position.XZ, place.XZ) < within;

    /// <summary>Keeps the lever in top gear, where the lights allow it, until something holds.</summary>
    protected static void DriveUntil(Func<bool> condition, float within = 120)
    {
        var lights = SceneObject.FindComponents<RoadLight>();
        for (var deadline = Time.Now + within; !condition(); Step())
        {
            Assert.True(Time.Now < deadline, $"The truck got no further than {Truck.Transform.Position}.");
            if (Truck._controlSpeed < 1 && !lights.Exists(light => light.HoldsTruck))
                GearsLight.instance.SetControlSpeed(1);
        }
    }
}
