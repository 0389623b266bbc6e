namespace Zentoro.Farmobile;

/// <summary>
/// The steering wheel, which a circling finger turns and which springs back when let go. Left alone, its model
/// (child 1) follows the bends by itself, without steering.
/// </summary>
public sealed class NewSteeringWheel : TownFixture<NewSteeringWheel>
{
    public const float _maxAngle = 160;

    private const float LargestStep = 20;
    private const float IdleSeconds = 6;
    private const float SecondsBetweenTurns = 1;
    private const float SmallestBend = 8;
    private const float AutoAngle = 30;

    /// <summary>The wheel; its local y angle is the steering.</summary>
    public Transform _target = null!;

    /// <summary>What the finger touches.</summary>
    public SceneObject _rotateTarget = null!;

    public Camera Newcamera = null!;

    private float _currentAngle;
    private float time;
    private float WaitTime;
    private Tween? autoTurn;
    private Tween? springBack;

    /// <summary>A finger is on the wheel.</summary>
    public bool IsInput { get; private set; }

    private float Angle => Maths.DeltaAngle(0, _target.LocalEulerAngles.Y);

    public void OnUpdate(SceneObject obj, TurnGestures3D turnGestures3D, float angle)
    {
        if (MathF.Abs(angle) > LargestStep)
            return;

        _currentAngle = Maths.Clamp(_currentAngle - angle, -_maxAngle, _maxAngle);
        _target.LocalEulerAngles = (0, _currentAngle, 0);
        SetPlayerOffset();
    }

    /// <summary>Passes the wheel's angle on to the truck.</summary>
    public void SetPlayerOffset()
    {
        var per = Maths.InverseLerp(-_maxAngle, _maxAngle, Angle);
        DriveCar.Ins.SetPlayerOffset(Maths.Approximately(per, DriveCar.Straight) ? DriveCar.Straight : per);
    }

    public void OnDown(TurnGestures3D gesture)
    {
        springBack?.Kill();
        _currentAngle = Angle;
    }

    public void OnEndDrag(TurnGestures3D gesture)
    {
        _rotateTarget.Transform.TweenLocalRotate(Vector3.Zero, 0.5f);
        springBack = _target.TweenLocalRotate(Vector3.Zero, 0.3f).OnUpdate(SetPlayerOffset);
    }

    public void Down()
    {
        (time, WaitTime, IsInput) = (0, 0, true);
        autoTurn?.Kill();
    }

    public void Up() => (time, IsInput) = (0, false);

    public void AutoRotate()
    {
        var truck = DriveCar.Ins;
        truck.RotateF = GearsLight.instance.IsZero ? 0 : Maths.DeltaAngle(0, truck.RotateF);
        if (autoTurn is { IsDone: false })
            return;

        var model = Transform.Child(1);
        autoTurn = MathF.Abs(truck.RotateF) switch
        {
            > SmallestBend => model.TweenLocalRotate((0, MathF.CopySign(AutoAngle, truck.RotateF), 0), 1),
            < SmallestBend => model.TweenLocalRotate(Vector3.Zero, 0.3f),
            _ => null,
        };
    }

    protected override void OnStart()
    {
        _currentAngle = Angle;
        _rotateTarget.Add<TurnGestures3D>()
            .SetAction(OnUpdate, OnDown, OnEndDrag).SetTurnDirection(0).SetShaft(1).SetCamera(Newcamera);
    }

    protected override void OnUpdate()
    {
        if (IsInput || (WaitTime += Time.Delta) < IdleSeconds || (time += Time.Delta) < SecondsBetweenTurns)
            return;

        AutoRotate();
        time = 0;
    }
}

/// <summary>Tells the wheel when a finger is on it.</summary>
public sealed class CarSteering : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => NewSteeringWheel.instance.Down();

    public void OnPointerUp(PointerEvent pointer) => NewSteeringWheel.instance.Up();
}
