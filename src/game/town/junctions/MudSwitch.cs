namespace Zentoro.Farmobile;

/// <summary>
/// A fork at the edge of the mud. It splashes the windscreen, and reads the wheel only as the truck leaves.
/// </summary>
public abstract class MudSwitch<T>(int fork) : JunctionSwitch<T>(fork) where T : MudSwitch<T>
{
    private const string MudLoop = AudioKeys.Sound.h03fmb02009;
    private const string RoadLoop = AudioKeys.Sound.h03fmb02010;

    /// <summary>The truck has come up to the fork since the last release.</summary>
    public bool IsRotate { get; protected set; }

    protected override bool ReplansTwice => false;

    protected static void SetSurface(bool isMud)
    {
        Truck.IsMud = isMud;
        SoundManager.Instance.DestroySound(isMud ? RoadLoop : MudLoop);
        SoundManager.Instance.PlaySound(isMud ? MudLoop : RoadLoop).IsLoop = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (IsRotate)
            ChoseDirection();
    }

    protected override void OnUpdate()
    {
        if (!IsEnter)
            return;

        IsRotate |= FacesFork;
        GrayOverlay.ShowOrFade(FacesFork, this);
    }
}
