namespace Zentoro.Farmobile;

// The way into town. It forks at 9, through 16 to the west and 17 to the east, and closes behind the truck.

/// <summary>Fork 9.</summary>
public sealed class JudgePointNine() : JunctionSwitch<JudgePointNine>(fork: 9)
{
    /// <summary>What shows that the way in is closed.</summary>
    public List<SceneObject> GOList = [];

    public static JudgePointNine Instance => instance;

    protected override bool FacesFork => true;

    public void SetGoTrue()
    {
        foreach (var barrier in GOList)
        {
            if (barrier == null)
                DebugBuild.LogError(123);
            else
                barrier.SetActive(true);
        }
    }

    protected override void Chosen(bool isToRight) => Truck.IsRight = isToRight;

    protected override void Enter() => JudgePointSixteen.instance.IsNineFrist = true;

    protected override void Reopen()
    {
        JudgePointSixteen.instance.IsNineFrist = false;
        base.Reopen();
        SetGoTrue();
    }
}

/// <summary>Where the western way in meets the south road.</summary>
public sealed class JudgePointTen : JudgePoint<JudgePointTen>
{
    private static JunctionRoads.Fork Roads => JunctionRoads.Of(10);

    protected override float? ReleaseDistance => Roads.ReleaseAfter;

    /// <summary>Sends the truck out of town.</summary>
    public void ZZZ()
    {
        Roads.Left.Take();
        ButtonController.instance.Button11();
    }

    protected override void Enter() => JudgePointSixteen.instance.IsTenFirst = true;

    protected override void Reopen()
    {
        JudgePointSixteen.instance.IsTenFirst = false;
        Roads.Release.Take();
    }
}

/// <summary>Where the eastern way in meets the south road.</summary>
public sealed class JudgePointEleven : JudgePoint<JudgePointEleven>
{
    private static JunctionRoads.Fork Roads => JunctionRoads.Of(11);

    protected override float? ReleaseDistance => Roads.ReleaseAfter;

    /// <summary>Sends the truck out of town.</summary>
    public void XXX()
    {
        Roads.Right.Take();
        ButtonController.instance.Button11();
    }

    protected override void Enter() => JudgePointSeventeen.instance.IsElevenFirst = true;

    protected override void Reopen()
    {
        JudgePointSeventeen.instance.IsElevenFirst = false;
        Roads.Release.Take();
    }
}

public sealed class JudgePointSixteen() : ObstacleHolder<JudgePointSixteen>(16)
{
    /// <summary>The truck comes from fork 9.</summary>
    public bool IsNineFrist { get; set; }

    /// <summary>The truck comes from point 10.</summary>
    public bool IsTenFirst { get; set; }

    protected override void Enter()
    {
        if (IsNineFrist)
        {
            Truck.IsRight = false;
            Block(17, 25);
        }

        if (IsTenFirst)
            JudgePointNine.Instance.IsFrist = false;
    }
}

public sealed class JudgePointSeventeen() : ObstacleHolder<JudgePointSeventeen>(17)
{
    /// <summary>The truck comes from point 11.</summary>
    public bool IsElevenFirst { get; set; }

    protected override void Enter()
    {
        if (JudgePointSixteen.instance.IsNineFrist)
        {
            Truck.IsRight = true;
            Block(16, 25);
        }

        if (IsElevenFirst)
            JudgePointNine.Instance.IsFrist = false;
    }
}

/// <summary>Behind fork 9.</summary>
public sealed class judgePointTwentyFifve() : ObstacleHolder<judgePointTwentyFifve>(25);

/// <summary>Behind point 10.</summary>
public sealed class JudgePointThirtyThree() : ObstacleHolder<JudgePointThirtyThree>(33);

/// <summary>Behind point 11.</summary>
public sealed class JudgePointThirtyFour() : ObstacleHolder<JudgePointThirtyFour>(34);

/// <summary>Just before the exit, to which it sends the truck.</summary>
public sealed class JudgePointThirtyFifve : JudgePoint<JudgePointThirtyFifve>
{
    protected override float? ReleaseDistance => 20;

    protected override void Enter()
    {
        Block(33);
        ButtonController.instance.Button11();
        this.InvokeWaitForSeconds(ButtonController.instance.Button11, 0.2f);
    }

    protected override void Reopen() => Free(33);
}
