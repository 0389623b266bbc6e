namespace Zentoro.Farmobile;

// Two lanes join forks 4 and 8: the north road through 13 and 15, and the loop through 12 and 14.

/// <summary>Fork 4, at the lanes' west end. It ignores the truck once the deliveries are over.</summary>
public sealed class JudgePointsFour() : JunctionSwitch<JudgePointsFour>(fork: 4)
{
    /// <summary>The arrows that lead to the second service station; the map shows them.</summary>
    public SceneObject go1 = null!;

    /// <inheritdoc cref="go1"/>
    public SceneObject go2 = null!;

    /// <summary>The truck has passed here, and is not far away yet.</summary>
    public bool IsFourFirst { get; set; }

    protected override bool FacesFork =>
        !Truck.IsRight && JudegePointsFour2.instance.IsFour2First && !GameController.instance.IsSendGoodsOver;

    public override void XXX()
    {
        Truck.IsUp = false;
        base.XXX();
        Truck.IsRight = false;
    }

    public override void ZZZ()
    {
        base.ZZZ();
        Truck.IsRight = false;
    }

    protected override void Reopen()
    {
        IsFourFirst = JudgePointThirteen.instance.IsFourFrist = false;
        base.Reopen();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameController.instance.IsSendGoodsOver)
            IsEnter = IsFourFirst = JudgePointThirteen.instance.IsFourFrist = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        JudgePointThirteen.instance.IsFourFrist = true;
    }
}

/// <summary>West of fork 4. Which of the two is passed first tells the way that the truck goes.</summary>
public sealed class JudegePointsFour2 : JudgePoint<JudegePointsFour2>
{
    /// <summary>The truck has passed here, and is not far away yet.</summary>
    public bool IsFour2First { get; set; }

    protected override float? ReleaseDistance => 30;

    protected override void Enter()
    {
        IsFour2First = true;
        Truck.IsRight |= JudgePointsFour.instance.IsFourFirst;
    }

    protected override void Reopen() => IsFour2First = false;
}

/// <summary>Fork 8, at the lanes' east end.</summary>
public sealed class JudgePointEight() : JunctionSwitch<JudgePointEight>(fork: 8)
{
    protected override bool FacesFork => Truck.IsRight;

    protected override bool ReplansTwice => false;
}

public sealed class JudgePointsTwolve() : ObstacleHolder<JudgePointsTwolve>(12)
{
    protected override void Enter() => Block(15);
}

public sealed class JudgePointThirteen() : ObstacleHolder<JudgePointThirteen>(13)
{
    /// <summary>The truck comes from fork 4.</summary>
    public bool IsFourFrist { get; set; }

    protected override void Enter()
    {
        if (IsFourFrist)
            Truck.IsUp = Truck.IsRight = false;
        Block(12);
    }
}

public sealed class JudegePointFourteen() : ObstacleHolder<JudegePointFourteen>(14)
{
    protected override float? ReleaseDistance => 30;

    protected override void Enter()
    {
        GrayOverlay.ShowOrFade(!Truck.IsRight, this);
        if (Truck.IsRight)
            Block(13);
    }

    protected override void Reopen() => Free(15);
}

public sealed class JudegePointFifteen() : ObstacleHolder<JudegePointFifteen>(15);

/// <summary>Behind fork 4.</summary>
public sealed class JudgePointTwentyTwo() : ObstacleHolder<JudgePointTwentyTwo>(22);

/// <summary>Behind fork 8.</summary>
public sealed class JudgePointTwentyNine() : ObstacleHolder<JudgePointTwentyNine>(29);
