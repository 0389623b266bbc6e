using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Puts up to two people at the kerb when the truck comes up to a crossing. They cross only while it is held at the
/// red light, which waits for them, and then stroll off.
/// </summary>
/// <param name="leavingYaw">The way they turn on the far kerb.</param>
/// <param name="freesLightAtEnd">Who tells the light once more, at the end of the stroll, that nobody crosses.</param>
public abstract class WalkerSpawner(float leavingYaw, WalkerSpawner.Walkers freesLightAtEnd) : Behaviour
{
    private const int Kinds = 4;
    private const float HurryingPace = 1.2f;
    private const float CrossingSeconds = 8;
    private const float TurningSeconds = 1;
    private const float LeavingSeconds = 12;
    private const float LongestStay = 20;

    public RoadLight Light = null!;
    public CrossingApproach Approach = null!;

    /// <summary>The first walker crosses from entry 0 to entry 1.</summary>
    public List<Transform> NPCCreatPos1 = [];

    /// <summary>The second walker crosses from entry 1 to entry 0.</summary>
    public List<Transform> NPCCreatPos2 = [];

    /// <summary>Where each of the two strolls to.</summary>
    public List<Transform> NPCDestroyPos = [];

    [Flags]
    public enum Walkers { None = 0, Single = 1, FirstOfTwo = 2, SecondOfTwo = 4, All = 7 }

    public float LeavingYaw => leavingYaw;

    /// <summary>Walkers are due at the next frame.</summary>
    public bool IsEnter { get; private set; }

    /// <summary>The truck has come in since walkers last began to cross.</summary>
    public bool IsSencond { get; private set; }

    public void CreatNpc()
    {
        var count = Rng.Range(0, 3);
        if (count == 0)
        {
            SetTrue();
            return;
        }

        var walkers = TitleData.RandomNum(count, Kinds - 1).Select(Create).ToArray();
        StartRoutine(MoveNpc(walkers));
        StartRoutine(DestroyObj(walkers));
    }

    /// <summary>Lets the light go on with its cycle.</summary>
    public void SetTrue() => Light.IsPeopleGo = true;

    /// <summary>Keeps the light red.</summary>
    public void SetFalse() => Light.IsPeopleGo = false;

    /// <summary>Waits until the truck stands at the red light, and sends one walker or two across.</summary>
    public IEnumerator MoveNpc(params SceneObject[] walkers)
    {
        while (walkers[0] != null && !(Light.IsRedLight && Light.IsPeopleGo && Light.IsCarSpeedZero && IsSencond))
            yield return null;

        // Nobody would free the light again if it were held for walkers who have gone home.
        if (walkers[0] == null)
            yield break;

        SetFalse();
        IsSencond = false;
        Cross(walkers[0], NPCCreatPos1[1], NPCDestroyPos[0], walkers.Length == 1 ? Walkers.Single : Walkers.FirstOfTwo);
        if (walkers.Length > 1)
            Cross(walkers[1], NPCCreatPos2[0], NPCDestroyPos[1], Walkers.SecondOfTwo);
    }

    /// <summary>Removes walkers who are still about after a while, once the truck has passed.</summary>
    public IEnumerator DestroyObj(params SceneObject[] walkers)
    {
        yield return Wait.Seconds(LongestStay);
        if (Light.IsGo || walkers[0] == null)
            yield break;

        SetTrue();
        foreach (var walker in walkers)
            walker.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        IsEnter |= Approach.IsFirst;
        Approach.IsNextFirst |= !Approach.IsFirst;
        IsSencond = true;
    }

    protected override void OnTriggerExit(Collider other) => Approach.IsFirst = false;

    protected override void OnUpdate()
    {
        if (IsEnter)
            CreatNpc();
        IsEnter = false;
    }

    private SceneObject Create(int kind, int place)
    {
        var start = place == 0 ? NPCCreatPos1[0] : NPCCreatPos2[1];
        return NPCController.instance.trfficGo[kind].Instantiate(start.Position, start.Rotation);
    }

    private void Cross(SceneObject walker, Transform farKerb, Transform home, Walkers role)
    {
        var (body, animator) = (walker.Transform, walker.Require<Animator>());
        NPCController.instance.AnimatorC(walker);
        animator.Speed = HurryingPace;
        body.TweenMove(farKerb.Position, CrossingSeconds).WithEase(Ease.Linear)
            .OnComplete(() => body.TweenRotate((0, leavingYaw, 0), TurningSeconds).OnComplete(Leave));

        void Leave()
        {
            SetTrue();
            animator.Speed = 1;
            body.TweenMove(home.Position, LeavingSeconds).WithEase(Ease.Linear).OnComplete(() =>
            {
                walker.Destroy();
                if (freesLightAtEnd.HasFlag(role))
                    SetTrue();
            });
        }
    }
}
