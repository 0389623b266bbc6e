using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Keeps the heads of the customers who are still waiting on the move.</summary>
public sealed class UIHeadManager : TownFixture<UIHeadManager>
{
    private const float PulseScale = 1.2f;
    private const float BounceHeight = 8;

    private static readonly Wait BetweenPulses = Wait.Seconds(2);
    private static readonly Wait BetweenBounces = Wait.Seconds(1);

    /// <summary>The pauses before the second and the third head.</summary>
    private static readonly Wait[] Staggers = [Wait.Seconds(0.2f), Wait.Seconds(0.4f)];

    /// <summary>All heads.</summary>
    public List<Transform> NPCPos = [];

    private Routine? pulsing;

    /// <summary>The heads of the customers who have not been reached.</summary>
    public List<Transform> TrueNPCpos { get; } = [];

    /// <summary>The truck has reached a customer, whose head has not been dropped yet.</summary>
    public bool IsArrive { get; set; }

    public void StartScaleUp()
    {
        StopScaleUp();
        pulsing = StartRoutine(ScaleUp());
    }

    public void StopScaleUp() => StopRoutine(pulsing);

    /// <summary>Bounces the heads in turn, for ever.</summary>
    public IEnumerator UpAndDown()
    {
        while (true)
        {
            yield return BetweenBounces;
            for (var i = 0; i < TrueNPCpos.Count; i++)
            {
                var head = TrueNPCpos[i];
                head.TweenLocalMoveY(head.LocalPosition.Y + BounceHeight, 0.5f).WithLoops(2, LoopMode.Yoyo);
                if (i + 1 < TrueNPCpos.Count)
                    yield return Staggers[i];
            }

            DropReachedHead();
            yield return null;
        }
    }

    protected override void OnStart() => this.InvokeWaitForSeconds(
        () => TrueNPCpos.AddRange(NPCPos.Where(static head => head.SceneObject.ActiveSelf)), 0.5f);

    private IEnumerator ScaleUp()
    {
        yield return Wait.Seconds(3);
        while (true)
        {
            yield return BetweenPulses;
            for (var i = 0; i < TrueNPCpos.Count; i++)
            {
                TrueNPCpos[i].TweenScale(PulseScale, 1).WithLoops(2, LoopMode.Yoyo)
                    .WithEase(i == 0 ? Ease.InBack : Ease.OutBack);
                if (i + 1 < TrueNPCpos.Count)
                    yield return Staggers[i];
            }

            yield return null;
        }
    }

    private void DropReachedHead()
    {
        if (!IsArrive)
            return;

        IsArrive = false;
        if (NPCController.instance.TargetHead is { } reached)
            TrueNPCpos.Remove(reached);

        foreach (var head in TrueNPCpos)
            head.KillTweens();
    }
}
