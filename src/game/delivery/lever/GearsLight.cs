using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// The gear lever, which each drag moves one step between stop, first and second gear. Every change of the truck's
/// pace goes through it, whoever asks for it.
/// </summary>
public sealed class GearsLight : TownFixture<GearsLight>, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    public const float Creep = 0.3f;
    public const float FirstGear = 0.5f;
    public const float SecondGear = 1;

    private const string LeverClick = AudioKeys.Sound.h03fmb02011;
    private const string GearEngaged = AudioKeys.Sound.h03fmb02044;
    private const string SoundEngine = AudioKeys.Sound.h03fmb02006;

    /// <summary>The knob's local places at stop, in first gear and in second.</summary>
    public static readonly Vector3[] KnobPlaces =
        [(-0.813f, 0.523f, -0.76f), (-0.813f, 0.569f, -0.91f), (-0.813f, 0.613f, -1.06f)];

    /// <summary>The lamp of stop.</summary>
    public SceneObject Effect1 = null!;

    /// <summary>The lamp of first gear.</summary>
    public SceneObject Effect2 = null!;

    /// <summary>The lamp of second gear.</summary>
    public SceneObject Effect3 = null!;

    private float _speed = FirstGear;
    private int gear;
    private Vector2 CurrentPos;
    private Tween? startShake;

    /// <summary>The last drag that was mainly up (1) or down (-1). One to the side repeats it.</summary>
    private int direction;

    /// <summary>The lever is at stop, though the truck may be creeping.</summary>
    public bool Zero => gear == 0;

    public bool One => gear == 1;

    public bool Two => gear == 2;

    /// <summary>The truck has been told to stand.</summary>
    public bool IsZero { get; private set; }

    /// <summary>The truck goes slowly: in first gear, or creeping.</summary>
    public bool IsOne { get; set; }

    /// <summary>The truck has been told to move.</summary>
    public new bool IsRunning { get; private set; }

    /// <summary>It was the child who stopped the truck.</summary>
    public bool IsAutoZero { get; private set; }

    /// <summary>A traffic light holds the truck.</summary>
    public bool IsRedLight { get; set; }

    /// <summary>The child has started the truck.</summary>
    public bool IsPlayVioce { get; private set; }

    /// <summary>The map has closed at least once.</summary>
    public bool MapOff { get; set; }

    /// <summary>How often the child has started the truck on this visit.</summary>
    public int FirstAdd { get; private set; }

    private static GameController Trip => GameController.instance;

    private static string RoadSound => DriveCar.Ins.IsMud ? AudioKeys.Sound.h03fmb02009 : AudioKeys.Sound.h03fmb02010;

    /// <summary>Sets the truck's pace, from 0 to 1, and the knob, lamps, gauges and sounds to match.</summary>
    public void SetControlSpeed(float n)
    {
        _speed = n;
        AnswerHint();
        if (n > 0)
            Run(n);
        else if (!IsZero)
            Halt();

        DriveCar.Ins.SetControlSpeed(n);
    }

    public int GetNowSpeedClutch() => _speed switch { >= 0.66f => 2, > 0.2f => 1, _ => 0 };

    public void OnPointerDown(PointerEvent pointer) => CurrentPos = pointer.Position;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - CurrentPos;
        if (MathF.Abs(moved.Y) > MathF.Abs(moved.X))
            direction = Math.Sign(moved.Y);

        if (direction == 0 || gear + direction > 2)
            return;

        if (gear + direction < 0)
            Log.Info("进来");
        else
            Shift(gear + direction);
    }

    /// <summary>A drag makes its one step as it begins, however far it goes on.</summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    protected override void OnStart()
    {
        SetControlSpeed(FirstGear);
        IsRunning = false;
        this.InvokeWaitForSeconds(() => SetControlSpeed(0), 0.5f);
    }

    private static void RunGauges(bool run)
    {
        Run(OilSeekBar.instance.tweenr);
        Run(WheelSeekBar.instance.tweenr);

        void Run(Tween? gauge) => _ = run ? gauge?.Play() : gauge?.Pause();
    }

    private void Shift(int to)
    {
        var from = gear;
        SetControlSpeed(to * FirstGear);
        SoundManager.Instance.PlaySound(LeverClick);
        IsAutoZero = to == 0;
        if (from == 0)
        {
            StartUp();
        }
        else if (to == 0)
        {
            StartTips();
            SoundManager.Instance.DestroySound(RoadSound);
        }
    }

    private void StartUp()
    {
        if (GlobalData.JF_QDCZ)
        {
            (GlobalData.JF_QDCZ, GlobalData.JF_BackState) = (false, 2);
            EventCollect.Sends("FMEV071");
        }

        if (FirstAdd++ == 0)
            TownSmoleMap.instance.FristEffect.SetActive(true);

        IsPlayVioce = true;
        TownSmoleMap.instance.CloseSlowWalk();
        StopRoutine(tips);

        // At a red light the child may start again and again, and shakes must not pile up.
        var cab = Trip.CarUICamera.Transform;
        startShake?.Complete();
        startShake = cab.TweenShakeRotation(0.5f, new Shake(0.1f));

        var isFlat = TownMediator.Instance.TruckModel.TruckData.TyreEndurance == 0;
        SoundManager.Instance.PlaySound(isFlat ? AudioKeys.Sound.h03fmb02007 : SoundEngine).IsLoop = true;
        SoundManager.Instance.PlaySound(RoadSound).IsLoop = true;
    }

    private void Run(float pace)
    {
        (IsZero, IsRunning, IsOne) = (false, true, pace < SecondGear);
        RunGauges(true);
        if (pace == Creep)
        {
            MoveKnob(0);
            return;
        }

        Engage(IsOne ? 1 : 2);
        if (IsOne)
            SoundManager.Instance.PlaySound(GearEngaged);
    }

    private void Halt()
    {
        (IsZero, IsRunning, IsOne) = (true, false, false);
        RunGauges(false);
        Engage(0);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02012);
        SoundManager.Instance.DestroySound(GearEngaged);
        SoundManager.Instance.DestroySound(SoundEngine);
    }

    private void Engage(int newGear)
    {
        gear = newGear;
        MoveKnob(gear);
        Effect1.SetActive(Zero);
        Effect2.SetActive(One);
        Effect3.SetActive(Two);
    }

    private void MoveKnob(int place)
    {
        Transform.KillTweens();
        Transform.TweenLocalMove(KnobPlaces[place], 0.1f);
    }

    // The waits after which a child who leaves the truck standing, or crawling, is shown how to push the lever.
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
