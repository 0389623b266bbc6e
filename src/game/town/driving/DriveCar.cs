namespace Zentoro.Farmobile;

/// <summary>
/// The delivery truck in town. It follows its route by itself: the lever sets its pace, and the wheel moves it a
/// little to the side. The rest of the town talks about the truck through its flags.
/// </summary>
public sealed class DriveCar : SceneSingleton<DriveCar>
{
    /// <summary>The speed that counts as full, in units a second.</summary>
    public const float MAXSPEED = 13;

    /// <summary>The steering value of a wheel that is not turned.</summary>
    public const float Straight = 0.5f;

    private const float CruisingSpeed = 8;
    private const float _maxDis = 1;
    private const int LookAhead = 4;
    private const float PullPerSecond = 2;
    private const float TurnPerStep = 0.02f;
    private const int FirstBendPoint = 3;
    private const int LastBendPoint = 12;
    private const float SlowestInBends = 0.6f;

    /// <summary>Marks the point of the route that the truck looks ahead to.</summary>
    public Transform _centerPoint = null!;

    /// <summary>Marks that point as the wheel has shifted it.</summary>
    public Transform _targetPoint = null!;

    private RigidBody _rigidbody = null!;
    private float _currentSpeed;
    private float _autoSpeed = 1;

    /// <summary>The truck of the town scene, which always has one.</summary>
    public static new DriveCar Ins => SceneSingleton<DriveCar>.Ins!;

    /// <summary>The route, in points half a unit apart.</summary>
    public List<Vector3> _path { get; } = [];

    /// <summary>The route's point that is nearest to the truck.</summary>
    public int index { get; private set; }

    /// <summary>The lever's factor, 0 to 1.</summary>
    public float _controlSpeed { get; set; }

    public float _rotateSpeed { get; set; } = 10;

    /// <summary>How far right of the route the wheel holds the truck.</summary>
    public float _playerOffset { get; private set; }

    /// <summary>The steering value: 0 is full left, 1 full right.</summary>
    public float PerRotate { get; private set; } = Straight;

    /// <summary>The degrees by which the heading still has to turn.</summary>
    public float RotateF { get; set; }

    /// <summary>Which way round the town the truck is going, as the junctions last saw it.</summary>
    public bool IsRight { get; set; }

    /// <summary>The truck goes north through the eastern junctions.</summary>
    public bool IsUp { get; set; }

    public bool IsMud { get; set; }

    /// <summary>Where the map shows the truck.</summary>
    public Transform CarPos => _centerPoint;

    /// <summary>The index of the point nearest to another; of equally near ones, the first.</summary>
    public static int NearlyIndexInPath(List<Vector3> path, Vector3 point)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < path.Count; i++)
        {
            var distance = (path[i] - point).LengthSquared;
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    public void SetControlSpeed(float s) => _controlSpeed = s;

    public void SetPlayerOffset(float per) => (PerRotate, _playerOffset) = (per, Maths.Lerp(-_maxDis, _maxDis, per));

    public void SetSpeedZero() => _rigidbody.Velocity = Vector3.Zero;

    public float GetCarScaleSpeed(bool isLimit)
    {
        var share = _rigidbody.Velocity.Length / MAXSPEED;
        return isLimit ? Maths.Clamp01(share) : share;
    }

    /// <summary>Slows the truck by how far the route ahead of a point turns away from its heading.</summary>
    public void SetAutoSpeed(int index)
    {
        var last = Math.Min(LastBendPoint, _path.Count - index - 2);
        if (last <= FirstBendPoint)
            return;

        var (sines, forward) = (0f, Transform.Forward);
        for (var k = FirstBendPoint; k < last; k++)
            sines += Vector3.Cross((_path[index + k] - _path[index + k + 1]).Normalized, forward).Y;
        _autoSpeed = MathF.Max(1 - MathF.Abs(sines / (last - FirstBendPoint)), SlowestInBends);
    }

    protected override void OnAwake() => _rigidbody = SceneObject.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        KeepUpWithDestination();
        if (_path.Count > 0)
            FollowRoute();
    }

    private void FollowRoute()
    {
        var position = Transform.Position;
        index = NearlyIndexInPath(_path, position);
        SetAutoSpeed(index);
        _rotateSpeed = 5 * GetCarScaleSpeed(true);
        var ahead = index + LookAhead + 1 < _path.Count ? index + LookAhead : index;
        _centerPoint.Position = _path[ahead];
        if (index == _path.Count - 1)
        {
            // Nothing else would stop a truck that has overrun its target from rolling out of town.
            PullTowards(Vector3.Zero);
            return;
        }

        _centerPoint.Rotation = Quaternion.LookRotation(_path[ahead + 1] - _path[ahead]);
        _targetPoint.Position = _path[ahead] + _centerPoint.Right * _playerOffset;
        var way = (_targetPoint.Position - position).Normalized;
        PullTowards(way * (_currentSpeed * _autoSpeed * _controlSpeed));
        if (GearsLight.instance.IsRunning && way != Vector3.Zero)
            TurnTowards(Quaternion.LookRotation(way));
    }

    private void PullTowards(Vector3 velocity) =>
        _rigidbody.Velocity = Vector3.Lerp(_rigidbody.Velocity, velocity, PullPerSecond * Time.PhysicsStepSeconds);

    private void TurnTowards(Quaternion heading)
    {
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, TurnPerStep);
        RotateF = heading.EulerAngles.Y - Transform.EulerAngles.Y;
    }

    // The trip around the driving: the opening camera flight, new routes and the service check.
    private const float ArrowDelay = 2;

    /// <summary>The truck and its driver as the unloading scenes show them.</summary>
    public Template CarTemplate = null!;

    /// <inheritdoc cref="CarTemplate"/>
    public Template PipoTemplate = null!;

    public Camera MianCamera = null!;

    /// <summary>The cab's camera.</summary>
    public Camera carCamera = null!;

    /// <summary>The buttons of the repair offer that need a video; the first is the one that plays it.</summary>
    public List<SceneObject> buttonsColor = [];

    /// <inheritdoc cref="carCamera"/>
    public Camera CarCamera => carCamera;

    /// <summary>Asks for the route to be planned again at the next physics step.</summary>
    public bool IsDrawNewRoad { get; set; }

    /// <summary>Service is pending.</summary>
    public bool IsCanMaintain { get; set; }

    /// <summary>Goods are being handed over.</summary>
    public bool IsSending { get; set; }

    /// <summary>How many routes the truck has taken over.</summary>
    public int num { get; set; }

    /// <summary>The service station that was last found to be nearest.</summary>
    public Transform? NearestPos { get; set; }

    /// <summary>Offers a repair if the truck needs one. Otherwise the map opens, while there are goods left.</summary>
    public void IsNeedMaintain()
    {
        if (TownMediator.Instance.IsEnterMaintain())
        {
            OfferRepair();
        }
        else if (!GameController.instance.IsSendGoodsOver)
        {
            NavMoveCar.instance.NearestMaintain();
            this.InvokeWaitForSeconds(TownSmoleMap.instance.OpenMapStart, 0.2f);
        }
    }

    /// <summary>Plans the way to the target again. On the way to a station only the map follows the new plan.</summary>
    public void NewRoad()
    {
        var (routes, buttons) = (NavMoveCar.instance, ButtonController.instance);
        var stop = buttons.NPCPosList.IndexOf(routes.targetPos);
        if (stop >= 0)
        {
            buttons.RouteToStop(stop + 1);
        }
        else if (routes.IsBoundForStation)
        {
            buttons.PosList = routes.SetTargetPos(routes.targetPos);
            routes.DrawLine();
        }

        IsDrawNewRoad = false;
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02010).IsLoop = true;
        this.InvokeWaitForSeconds(FlyIntoCab, 0.5f);
        _path.AddRange(NavMoveCar.instance.SetTargetPos(NavMoveCar.instance.targetPos));
        Tweens.Value(0, CruisingSpeed, 2, speed => _currentSpeed = speed).WithTarget(this);
    }

    private void FlyIntoCab()
    {
        var shots = MianCamera.Require<JCamera>();
        shots.Rotate("推进", 2);
        shots.Move("推进", 2).OnComplete(() =>
        {
            shots.Rotate("推进2", 0.5f);
            shots.Move("推进2", 0.5f).WithEase(Ease.InOutBack).OnComplete(() => TakeTheWheel(shots));
        });
    }

    private void TakeTheWheel(JCamera shots)
    {
        GearsLight.instance.Require<BoxCollider>().Enabled = true;
        GameController.instance.StartCar.SetActive(false);
        GameController.instance.CarUICamera.SetActive(true);
        shots.Transform.SetParent(Transform);
        (shots.Transform.Position, shots.Transform.EulerAngles) = (shots.GetPosition("路面镜头"), shots.GetAngle("路面镜头"));
        IsNeedMaintain();
    }

    private void KeepUpWithDestination()
    {
        var (routes, buttons) = (NavMoveCar.instance, ButtonController.instance);
        if (routes.TargetOrder is { } order)
            TownMediator.Instance.OrderModel.CurrentOrder = order;

        if (buttons.IsChangeRoad)
        {
            num++;
            _path.Clear();
            _path.AddRange(buttons.PosList);
            buttons.IsChangeRoad = false;
        }

        if (IsDrawNewRoad)
        {
            NewRoad();
            NewNavEffect.instance.OffEffect();
            this.InvokeWaitForSeconds(
                static () => NewNavEffect.instance.EveryPos(ButtonController.instance.PosList), ArrowDelay);
            routes.DrawASeeLine(routes.targetPos);
        }
    }

    private void OfferRepair()
    {
        IsCanMaintain = true;
        ShowMaintainAD.Instance.ShowPanel(false);
        RewardVideoManage.Instance.EnterRewardVideoBefore(null, ShowVideoReady, true, null, ShowVideoReady);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v02009);
    }

    private void ShowVideoReady(bool isReady)
    {
        // The video manager outlives the town, and may answer after it has gone.
        if (!IsAlive)
            return;

        foreach (var button in buttonsColor)
            button.Require<Image>().Material.SetFloat("_Gray", isReady ? 0 : 1);
        buttonsColor[0].Get<DownEvent>()?.Enabled = isReady;
    }
}
