namespace Zentoro.Farmobile;

// The triangle in the east. Link 19 joins forks 5 and 7, link 20 joins 7 and 6, and link 18 joins 6 and 5.

/// <summary>Fork 5, on the north road.</summary>
public sealed class JudgePointsfive() : JunctionSwitch<JudgePointsfive>(fork: 5)
{
    protected override bool FacesFork => !Truck.IsRight && !Truck.IsUp;

    protected override void Chosen(bool isToRight) => Truck.IsRight = isToRight;

    protected override void Enter() => JudgePointEighteen.instance.IsFiveFrist = true;

    protected override void Reopen()
    {
        JudgePointEighteen.instance.IsFiveFrist = false;
        base.Reopen();
    }
}

/// <summary>Fork 6, on the south road.</summary>
public sealed class JudgePointSix() : JunctionSwitch<JudgePointSix>(fork: 6)
{
    protected override bool FacesFork => Truck.IsRight;

    public override void XXX()
    {
        base.XXX();
        Truck.IsRight = true;

        // A station lets the truck in only while the deliveries are over.
        if (!NavMoveCar.instance.IsBoundForStation)
            GameController.instance.IsSendGoodsOver = false;
    }

    protected override void Enter() => JudgePointEighteen.instance.IsSixFrist = true;

    protected override void Reopen()
    {
        JudgePointEighteen.instance.IsSixFrist = false;
        base.Reopen();
    }
}

/// <summary>Fork 7, on the middle road.</summary>
public sealed class JudgePointSeven() : JunctionSwitch<JudgePointSeven>(fork: 7)
{
    protected override bool FacesFork => !Truck.IsRight;

    public override void XXX()
    {
        base.XXX();
        Truck.IsRight = false;
    }

    public override void ZZZ()
    {
        base.ZZZ();
        Truck.IsUp = Truck.IsRight = true;
    }

    protected override void Enter() => JudgePointEighteen.instance.IsSevenFrist = true;

    protected override void Reopen()
    {
        JudgePointEighteen.instance.IsSevenFrist = false;
        base.Reopen();
    }
}

public sealed class JudgePointEighteen() : ObstacleHolder<JudgePointEighteen>(18)
{
    /// <summary>The truck comes from fork 5.</summary>
    public bool IsFiveFrist { get; set; }

    /// <summary>The truck comes from fork 6.</summary>
    public bool IsSixFrist { get; set; }

    /// <summary>The truck comes from fork 7.</summary>
    public bool IsSevenFrist { get; set; }

    protected override void Enter()
    {
        if (IsSixFrist || IsFiveFrist)
            Truck.IsRight = Truck.IsUp = !IsFiveFrist;
        Block(20, 19, 12);
    }
}

public sealed class JudgePointNineteen() : ObstacleHolder<JudgePointNineteen>(19)
{
    protected override void Enter()
    {
        Truck.IsRight |= JudgePointEighteen.instance is { IsFiveFrist: true } or { IsSevenFrist: true };
        Block(20, 18, 12);
    }
}

public sealed class JudgePointTweteen() : ObstacleHolder<JudgePointTweteen>(20)
{
    protected override void Enter() => Block(19, 18);
}

/// <summary>Behind fork 5.</summary>
public sealed class JudgePointThirty() : ObstacleHolder<JudgePointThirty>(30);

/// <summary>Behind fork 7.</summary>
public sealed class JudgePointThirtyOne() : ObstacleHolder<JudgePointThirtyOne>(31);

/// <summary>Behind fork 6.</summary>
public sealed class JudgePointThirtyTwo() : ObstacleHolder<JudgePointThirtyTwo>(32)
{
    protected override void Enter() => GrayOverlay.ShowOrFade(!Truck.IsRight, this);
}

/// <summary>Keeps routes from the south road out of the northern loop.</summary>
public sealed class JudgePointsThirtySeven : JudgePoint<JudgePointsThirtySeven>
{
    protected override float? ReleaseDistance => 30;

    protected override void Enter() => Block(14);

    protected override void Reopen() => Free(14);
}
