namespace Zentoro.Farmobile;

// The muddy triangle in the west. Link 24 joins forks 1 and 3, link 23 joins 3 and 2, and link 21 joins 2 and 1.

/// <summary>Fork 1, on the south road. Passing it counts towards a dirty truck.</summary>
public sealed class JudgePointsOne() : MudSwitch<JudgePointsOne>(fork: 1)
{
    protected override bool FacesFork => !Truck.IsRight;

    protected override void Chosen(bool isToRight) => Truck.IsRight = false;

    protected override void Enter()
    {
        JudgePointTwentyFour.instance.IsOneFrist = true;
        GameController.instance.count++;
        SetSurface(isMud: true);
    }

    protected override void Reopen()
    {
        JudgePointTwentyFour.instance.IsOneFrist = false;
        base.Reopen();
        IsRotate = false;
    }
}

/// <summary>Fork 2, on the north road.</summary>
public sealed class JudgePointsTwo() : JunctionSwitch<JudgePointsTwo>(fork: 2)
{
    protected override bool FacesFork => Truck.IsRight;
}

/// <summary>Fork 3, on the middle road.</summary>
public sealed class JudgePointsThree() : MudSwitch<JudgePointsThree>(fork: 3)
{
    protected override bool FacesFork => Truck.IsRight;

    protected override void Chosen(bool isToRight) => Truck.IsRight = !isToRight;

    protected override void Enter()
    {
        JudgePointTwentyFour.instance.IsThreeFrist = true;
        SetSurface(isMud: false);
    }

    protected override void Reopen()
    {
        JudgePointTwentyFour.instance.IsThreeFrist = false;
        base.Reopen();
        IsRotate = false;
    }
}

public sealed class JudgePointTwentyOne() : ObstacleHolder<JudgePointTwentyOne>(21)
{
    protected override void Enter() => Block(24, 23);
}

public sealed class JudgePointTwentyThree() : ObstacleHolder<JudgePointTwentyThree>(23)
{
    protected override void Enter()
    {
        Truck.IsRight = false;
        Block(21, 24);
    }

    protected override void OnWake()
    {
        base.OnWake();
        obstacle.Size = (10.57f, 1.36f, 1);
    }
}

public sealed class JudgePointTwentyFour() : ObstacleHolder<JudgePointTwentyFour>(24)
{
    /// <summary>The truck comes from fork 1.</summary>
    public bool IsOneFrist { get; set; }

    /// <summary>The truck comes from fork 3.</summary>
    public bool IsThreeFrist { get; set; }

    protected override void Enter()
    {
        if (IsOneFrist || IsThreeFrist)
            Truck.IsRight = IsThreeFrist;
        Block(21, 23);
    }
}

/// <summary>Behind fork 1.</summary>
public sealed class JudgePointTwentySix() : ObstacleHolder<JudgePointTwentySix>(26);

/// <summary>Behind fork 2.</summary>
public sealed class JudgePointTwentySeven() : ObstacleHolder<JudgePointTwentySeven>(27);

/// <summary>Behind fork 3.</summary>
public sealed class JudgePointTwentyEight() : ObstacleHolder<JudgePointTwentyEight>(28);

/// <summary>The puddle before fork 2.</summary>
public sealed class JudgePointsThirtySix : JudgePoint<JudgePointsThirtySix>
{
    protected override void Enter() => GrayOverlay.ShowOrFade(Truck.IsRight, this);
}
