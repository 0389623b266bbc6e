namespace Zentoro.Farmobile;

/// <summary>
/// The volume before a fork. A wheel that is turned while the truck is inside chooses that side, once a pass, by
/// closing the other ways; the release opens them again. Which ways those are is the fork's row of
/// <see cref="JunctionRoads"/>.
/// </summary>
public abstract class JunctionSwitch<T>(int fork) : JudgePoint<T> where T : JunctionSwitch<T>
{
    private const float SecondStepDelay = 0.2f;

    /// <summary>The truck is inside.</summary>
    public bool IsEnter { get; protected set; }

    /// <summary>The choice of this pass is still open.</summary>
    public bool IsFrist { get; set; } = true;

    /// <summary>Whether the truck is coming up to the fork, and not away from it.</summary>
    protected abstract bool FacesFork { get; }

    /// <summary>Whether a choice asks for the route at once and then again, and not only after a moment.</summary>
    protected virtual bool ReplansTwice => true;

    /// <summary>The fork's row of the table of roads.</summary>
    protected JunctionRoads.Fork Roads { get; } = JunctionRoads.Of(fork);

    protected override float? ReleaseDistance => Roads.ReleaseAfter;

    /// <summary>Opens the way to the right.</summary>
    public virtual void XXX() => Roads.Right.Take();

    /// <summary>Opens the way to the left.</summary>
    public virtual void ZZZ() => Roads.Left.Take();

    public void ChoseDirection()
    {
        if (!IsFrist || Truck.PerRotate == DriveCar.Straight)
            return;

        IsFrist = false;
        var isToRight = Truck.PerRotate > DriveCar.Straight;
        Action open = isToRight ? XXX : ZZZ;
        open();
        Truck.IsDrawNewRoad |= ReplansTwice;
        this.InvokeWaitForSeconds(
            () =>
            {
                if (ReplansTwice)
                    open();
                Truck.IsDrawNewRoad = true;
            },
            SecondStepDelay);
        Chosen(isToRight);
    }

    protected override void Reopen() => Roads.Release.Take();

    /// <summary>Runs once, after a side has been opened.</summary>
    protected virtual void Chosen(bool isToRight)
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        IsEnter = true;
        Enter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        (IsEnter, IsFrist) = (false, true);
        base.OnTriggerExit(other);
    }

    protected override void OnUpdate()
    {
        if (IsEnter && FacesFork)
            ChoseDirection();
    }
}
