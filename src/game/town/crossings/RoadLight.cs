using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// A traffic light, on the volume in which the truck waits. It shows red for 10 s, green for 30 s and yellow for 2 s,
/// and stays red for as long as people cross.
/// </summary>
public abstract class RoadLight : Behaviour
{
    private const float GreenFrom = 10;
    private const float YellowFrom = 40;
    private const float CycleSeconds = 42;
    private const float RedPin = 6;
    private const float GreenPin = 35;
    private const float LongestPin = 20;

    public SceneObject red = null!;
    public SceneObject yellow = null!;
    public SceneObject green = null!;

    private float pinnedSeconds;

    /// <summary>The place in the cycle, in seconds.</summary>
    public float time { get; private set; }

    public bool IsRedLight { get; private set; }

    public bool IsYellowLight { get; private set; }

    /// <summary>Nobody is crossing.</summary>
    public bool IsPeopleGo { get; set; } = true;

    /// <summary>The truck has been held since it came in.</summary>
    public bool IsCarSpeedZero { get; private set; }

    /// <summary>The truck is inside.</summary>
    public bool IsIn { get; private set; }

    /// <summary>The truck has not yet passed in this visit.</summary>
    public bool IsGo { get; private set; } = true;

    /// <summary>Whether the truck may not go on just now.</summary>
    public bool HoldsTruck => IsIn && (IsRedLight || IsYellowLight) && Faces(DriveCar.Ins);

    /// <summary>Whether green waits for a truck that is inside, and the lever is told of a hold.</summary>
    protected virtual bool MindsTruck => true;

    /// <summary>One frame of the light.</summary>
    public void ChangeLight()
    {
        time += Time.Delta;
        if (time >= CycleSeconds)
            time = 0;
        else
            ShowPhase();

        WaitForPeople();
        if (HoldsTruck)
            Hold();
    }

    /// <summary>Toots when the light next turns green.</summary>
    public void PlaySound() => StartRoutine(TootAtGreen());

    /// <summary>Whether the truck is heading the way that this light guards.</summary>
    protected abstract bool Faces(DriveCar truck);

    protected override void OnUpdate() => ChangeLight();

    protected override void OnTriggerEnter(Collider other)
    {
        IsIn = true;
        GearsLight.instance.StartZeroTips(green);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (MindsTruck && time is >= GreenPin and < YellowFrom)
            time = GreenPin;
    }

    protected override void OnTriggerExit(Collider other)
    {
        IsCarSpeedZero = IsIn = IsGo = false;
        if (MindsTruck)
            GearsLight.instance.IsRedLight = false;
        GearsLight.instance.StopZeroTips();
    }

    private void ShowPhase()
    {
        (IsRedLight, IsYellowLight) = (time < GreenFrom, time >= YellowFrom);
        red.SetActive(IsRedLight);
        yellow.SetActive(IsYellowLight);
        green.SetActive(!IsRedLight && !IsYellowLight);
    }

    private void WaitForPeople()
    {
        if (IsPeopleGo || !IsRedLight)
        {
            pinnedSeconds = 0;
            return;
        }

        // People who never get across must not keep the light red for the rest of the visit.
        time = RedPin;
        IsPeopleGo = (pinnedSeconds += Time.Delta) > LongestPin;
    }

    private void Hold()
    {
        GearsLight.instance.SetControlSpeed(0);
        GearsLight.instance.IsRedLight |= MindsTruck;
        if (IsCarSpeedZero)
            return;

        IsCarSpeedZero = true;
        PlaySound();
    }

    private IEnumerator TootAtGreen()
    {
        while (!green.ActiveSelf)
            yield return null;
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02005);
    }
}
