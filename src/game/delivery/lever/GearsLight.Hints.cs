using System.Collections;

namespace Zentoro.Farmobile;

// The waits after which a child who leaves the truck standing, or crawling, is shown how to push the lever.
public sealed partial class GearsLight
{
    private const float SlowSecondsToHint = 8;
    private const float SecondsToHint = 5;

    private float moveTime;
    private Routine? offMapTips;
    private Routine? tips;
    private Routine? zeroTips;

    private static bool IsFreeToDrive => !TownSmoleMap.instance.IsMapOpen && !Trip.IsSendGoodsOver;

    /// <summary>The map has closed.</summary>
    public void StartOffMapTipsStart() => Restart(ref offMapTips, OffMapTipsStart());

    /// <summary>The truck has come to a traffic light.</summary>
    public void StartZeroTips(SceneObject greenLight) => Restart(ref zeroTips, ZeroTips(greenLight));

    public void StopZeroTips() => StopRoutine(zeroTips);

    protected override void OnUpdate()
    {
        moveTime = IsOne && !Trip.IsSendGoodsOver ? moveTime + Time.Delta : 0;
        if (moveTime < SlowSecondsToHint)
            return;

        moveTime = 0;
        ShowHint();
    }

    private static void ShowHint() => Trip.UpEffect.SetActive(true);

    private static IEnumerator OffMapTipsStart()
    {
        yield return Wait.Seconds(SecondsToHint);
        yield return Wait.While(static () => DriveCar.Ins.IsSending);
        ShowHint();
    }

    private void Restart(ref Routine? hint, IEnumerator steps)
    {
        StopRoutine(hint);
        hint = StartRoutine(steps);
    }

    private void StartTips() => Restart(ref tips, Tips());

    private void AnswerHint()
    {
        StopRoutine(offMapTips);
        if (!Trip.UpEffect.ActiveSelf)
            return;

        Trip.IsExit |= Trip.IsGuidedVisit;
        Trip.UpEffect.SetActive(false);
    }

    private IEnumerator Tips()
    {
        for (var waited = 0f; waited < SecondsToHint;)
        {
            yield return null;
            if (!IsFreeToDrive || IsRedLight)
                continue;

            if (DriveCar.Ins.IsSending)
                yield break;

            waited += Time.Delta;
        }

        ShowHint();
    }

    private IEnumerator ZeroTips(SceneObject greenLight)
    {
        for (var waited = 0f; waited < SecondsToHint;)
        {
            yield return null;
            var isDawdling = greenLight.ActiveSelf && IsZero && IsFreeToDrive && !DriveCar.Ins.IsSending;
            waited = isDawdling ? waited + Time.Delta : 0;
        }

        ShowHint();
    }
}
