namespace Zentoro.Farmobile;

/// <summary>On the middle road, for traffic heading west.</summary>
public sealed class TrifficLightOne : RoadLight
{
    protected override bool Faces(DriveCar truck) => truck.IsRight;
}

/// <summary>On the north road, for traffic heading east.</summary>
public sealed class TrifficLightTwo : RoadLight
{
    protected override bool Faces(DriveCar truck) => !truck.IsRight;

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        JudgePointsTwolve.instance.obstacle.Enabled = false;
    }
}

/// <summary>On the south road, for traffic heading west.</summary>
public sealed class TrifficLightThree : RoadLight
{
    protected override bool Faces(DriveCar truck) => !truck.IsRight;
}

/// <summary>On the south road, for traffic heading east.</summary>
public sealed class TrifficLightFour : RoadLight
{
    protected override bool Faces(DriveCar truck) => truck.IsRight;
}

/// <summary>On the northern loop, for traffic heading east.</summary>
public sealed class TrifficLightFive : RoadLight
{
    protected override bool MindsTruck => false;

    protected override bool Faces(DriveCar truck) => !truck.IsRight;
}

/// <summary>On the west road, for traffic heading south.</summary>
public sealed class TrifficLightSix : RoadLight
{
    protected override bool Faces(DriveCar truck) => truck.IsRight;
}

/// <summary>On the east road, for traffic heading south.</summary>
public sealed class TrifficLightSeven : RoadLight
{
    protected override bool Faces(DriveCar truck) => !truck.IsUp && !truck.IsRight;
}

/// <summary>Marks the post of a traffic light.</summary>
public sealed class TrafficLight : Component;
