/*
 * Moves one camera rig between following the vehicle and a set of staged views. Init finds the
 * cameras and adds the follower; SetTarget then records the rig's offset and angles, from which
 * every return home is worked out, so both must run before any mode. A mode typically stops the
 * follower, tweens the rig out, and on leaving brings it home before following resumes. Modes also
 * share the main camera's layer mask, the demand camera and the panning component, so each way out
 * has to restore what its way in changed. The opening scenes are timed by delays instead and end
 * by calling back.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The farm's camera rig. It follows the vehicle, and leaves it for pickers, stations and celebrations. The follower
/// takes its offset anew whenever it is switched on, so the rig always comes home first.
/// </summary>
public sealed class FarmCameraView : View
{
    public const string DefaultShot = "默认";
    public const float DrivingFieldOfView = 20;

    /// <summary>The layer of what makes way while the child decorates.</summary>
    public const int HiddenWhileDecoratingLayer = FarmLayers.HiddenWhileDecorating;

    private const float StationSeconds = 1.5f;
    private const float UpgradeSeconds = 2;
    /// <summary>
    /// The vehicle's X decides the side it is set down on after the upgrade shot: 0 gives 升级站左,
    /// while -1 itself and anything below give 升级站右.
    /// </summary>
    private const float UpgradeStationX = -1;

    private static readonly Vector3 _decoratePositionOffset = (17, 18, 17);
    private static readonly Vector3 _decorateEulerAngles = (35, -135, 0);
    private static readonly Vector3 _seedOffset = (5, 5, 5);

    // Pan limits, each as (XMin, XMax, YMin, YMax).
    public Vector4 DecorateLimit;
    public Vector4 ChickenLimit;
    public Vector4 PigLimit;
    public Vector4 CowLimit;
    public Vector4 SheepLimit;

    public RoleView RoleView = null!;
    public CloudObstacle CloudObstacle = null!;

    [Inject] private readonly GuideModel _guide = null!;

    /// <summary>
    /// Rig minus vehicle, as SetTarget found them. With _eulerAngles it defines the driving pose
    /// that the modes return to.
    /// </summary>
    private Vector3 _offsetPosition;
    private Vector3 _eulerAngles;

    /// <summary>
    /// A static would outlive the world it belongs to, so a reset clears it as well as OnDestroy.
    /// </summary>
    static FarmCameraView() => World.OnReset(() => Instance = null!);

    /// <summary>Null outside the farm.</summary>
    public static FarmCameraView Instance { get; private set; } = null!;

    public JCamera JCamera { get; private set; } = null!;
    public Camera MainCamera { get; private set; } = null!;
    public Camera PropCamera { get; private set; } = null!;
    public Camera DemandCamera { get; private set; } = null!;
    public FollowTargetPosition FollowTargetPosition { get; private set; } = null!;
    public DragCamera DragCamera { get; private set; } = null!;

    /// <summary>
    /// Null until SetTarget has run, and so Home cannot be read before that.
    /// </summary>
    private Transform Target => FollowTargetPosition.Target!;

    /// <summary>
    /// Worked out on each read, so it holds good after the vehicle has been moved, as EnterUpgrade
    /// does.
    /// </summary>
    private Vector3 Home => Target.Position + _offsetPosition;

    public void Init()
    {
        Instance = this;
        (DragCamera, JCamera, MainCamera) = (Require<DragCamera>(), Require<JCamera>(), Require<Camera>());
        PropCamera = Transform.Child(nameof(PropCamera)).Require<Camera>();
        DemandCamera = Transform.Child(nameof(DemandCamera)).Require<Camera>();
        FollowTargetPosition = SceneObject.Add<FollowTargetPosition>();
        // The new follower has no target yet; SetTarget switches it on.
        StopFollowing();
    }

    /// <summary>Follows from the present pose. A position other than zero moves target and rig there.</summary>
    public void SetTarget(Transform target, Vector3 position)
    {
        FollowTargetPosition.Target = target;
        // Measured before the vehicle is moved, so the rig must already stand in the driving shot.
        // With the rig at (10, 12, 10) and the vehicle at the origin, a position of (5, 0, 0) puts
        // the rig at (15, 12, 10).
        _offsetPosition = Transform.Position - target.Position;
        _eulerAngles = Transform.EulerAngles;
        Follow();
        // Zero means "stay", so the vehicle cannot be sent to the origin this way.
        if (position == Vector3.Zero)
            return;

        target.Position = position;
        Transform.Position = Home;
    }

    /// <summary>
    /// A cut, which leaves the follower as it is.
    /// </summary>
    public void FocusRole() => (Transform.Position, Transform.EulerAngles) = (Home, _eulerAngles);

    /// <summary>The way back to driving from most modes.</summary>
    public void Drive()
    {
        MainCamera.OpenLayerMask(HiddenWhileDecoratingLayer);
        ExitFish();
    }

    public void EnterDecorate()
    {
        const float seconds = 0.8f;
        const float onLawn = 5;
        DemandCamera.Enabled = false;
        // The limits have to be in place before panning is switched on at the end of the turn.
        LimitPanning(DecorateLimit);
        MainCamera.CloseLayerMask(HiddenWhileDecoratingLayer);
        StopFollowing();

        // Only the lawn has cells, and a child far from it could not be expected to pan there.
        var (overLawn, overVehicle) = (JCamera.GetPosition("装饰引导镜头"), Target.Position + _decoratePositionOffset);
        // While guiding, the lawn shot is used whatever the distance. Otherwise a gap of exactly 5
        // still keeps the rig over the vehicle, and 5.1 sends it to the lawn.
        Glide(_guide.IsGuiding || Vector3.Distance(overLawn, overVehicle) > onLawn ? overLawn : overVehicle, seconds);
        Transform.TweenRotate(_decorateEulerAngles, seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            // Read when the turn ends, not when it starts. Panning before that would compete with
            // the glide.
            if (!_guide.IsGuiding)
                DragCamera.Enabled = true;
        });
    }

    public void ExitDecorate() => LeavePicker();

    public void FocusDecorate(Transform decoration)
    {
        // During the guide the rig keeps the guide's shot. Otherwise only the position changes, as
        // the angles are already those of decorating.
        if (!_guide.IsGuiding)
            Glide(decoration.Position + _decoratePositionOffset, 0.5f);
    }

    public void EnterChoseAnimal(AreaType area)
    {
        // An area that is no pen keeps the limits set last.
        if (area.IsPen())
        {
            // 兔圈 takes the pig limits, and a pen not listed falls through to those of the sheep.
            LimitPanning(area switch
            {
                AreaType.鸡圈 => ChickenLimit,
                AreaType.兔圈 => PigLimit,
                AreaType.牛圈 => CowLimit,
                _ => SheepLimit,
            });
        }

        StopFollowing();
        // Starts panning from the driving position; the angles are left alone.
        Glide(Home, 0.3f).OnComplete(() => DragCamera.Enabled = true);
    }

    public void ExitChoseAnimal() => LeavePicker();

    /// <summary>
    /// Moves closer without turning, which is why ChoseSeedEnd has only a position to undo.
    /// </summary>
    public void EnterChoseSeed()
    {
        StopFollowing();
        Glide(Target.Position + _seedOffset, 0.5f);
    }

    /// <summary>
    /// Following waits for the arrival, since the follower would otherwise keep an offset from the
    /// middle of the glide.
    /// </summary>
    public void ChoseSeedEnd() => Glide(Home, 0.5f).OnComplete(Follow);

    public void CloseCamera() => MainCamera.Enabled = PropCamera.Enabled = DemandCamera.Enabled = false;

    /// <summary>
    /// Switches on all three, even a demand camera that EnterDecorate had put out.
    /// </summary>
    public void OpenCamera() => MainCamera.Enabled = PropCamera.Enabled = DemandCamera.Enabled = true;

    /// <param name="desc">The shot, which is named after the pond's standing point.</param>
    public void EnterFish(string desc, Action? complete) =>
        FlyOut(JCamera.GetPosition(desc), JCamera.GetAngle(desc), StationSeconds, complete);

    public void ExitFish()
    {
        // A flight still under way would drag the rig off again after the cut home.
        Transform.KillTweens();
        FocusRole();
        Follow();
    }

    public void EnterPetrolStation(Transform pose, Action? complete) =>
        FlyOut(pose.Position, pose.EulerAngles, StationSeconds, complete);

    public void ExitPetrolStation(Action? complete) => FlyHome(StationSeconds, complete);

    public void EnterUpgrade(Action? complete)
    {
        // The shot supplies the field of view as well as the pose. The guide halves the flight to
        // 1 s.
        var (shot, seconds) = (JCamera["升级"], _guide.IsGuiding ? 1 : UpgradeSeconds);
        MainCamera.TweenFieldOfView(shot.fieldOfView, seconds);
        FlyOut(shot.position, shot.eulerAngles, seconds, () =>
        {
            var aside = Target.Position.X > UpgradeStationX ? "升级站左" : "升级站右";
            // Done on arrival with following off, so the rig does not jump along with the vehicle.
            Target.SetPosition(aside);
            Target.SetEulerAngles(aside);
            complete?.Invoke();
        });
    }

    public void ExitUpgrade(Action? complete)
    {
        // Tweened here because FlyHome restores only the pose. The way back takes 2 s in the guide
        // too.
        MainCamera.TweenFieldOfView(DrivingFieldOfView, UpgradeSeconds);
        FlyHome(UpgradeSeconds, complete);
    }

    /// <summary>Sharp when true, blurred when false.</summary>
    public void ChangeState(bool state) => Require<MaskBlurEffect>().Enabled = !state;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Instance = null!;
    }

    private void Follow() => FollowTargetPosition.Enabled = true;

    private void StopFollowing() => FollowTargetPosition.Enabled = false;

    /// <summary>
    /// Unpacks in the order X, Y, Z, W: (-10, 10, -5, 5) lets X run from -10 to 10 and Y from -5 to
    /// 5.
    /// </summary>
    private void LimitPanning(Vector4 limit) =>
        (DragCamera.XMin, DragCamera.XMax, DragCamera.YMin, DragCamera.YMax) = (limit.X, limit.Y, limit.Z, limit.W);

    /// <summary>
    /// Shared by decorating and animal picking. Drive cuts home and shows the hidden layer; the
    /// demand camera and panning are put back here because Drive touches neither.
    /// </summary>
    private void LeavePicker()
    {
        Drive();
        DemandCamera.Enabled = true;
        DragCamera.Enabled = false;
    }

    /// <summary>
    /// Changes the position only. The tween is returned so that callers can hang their next step on
    /// its end.
    /// </summary>
    private Tween Glide(Vector3 position, float seconds) =>
        Transform.TweenMove(position, seconds).WithEase(Ease.Linear);

    private void FlyOut(Vector3 position, Vector3 angles, float seconds, Action? complete)
    {
        StopFollowing();
        Transform.TweenMove(position, seconds);
        // Move and turn last equally long, so the end of the turn stands for the end of both.
        Transform.TweenRotate(angles, seconds).OnComplete(complete);
    }

    private void FlyHome(float seconds, Action? complete)
    {
        Transform.KillTweens();
        // The goal is fixed when the flight starts, so the vehicle must not move during it.
        Transform.TweenMove(Home, seconds);
        Transform.TweenRotate(_eulerAngles, seconds).OnComplete(() =>
        {
            // Runs before following resumes, so the callback must leave rig and vehicle where they
            // are: the follower takes its offset right afterwards.
            complete?.Invoke();
            Follow();
        });
    }

    // Showing a new building, and cheering with the driver over it or over a new level.
    private const float CelebrationSeconds = 3.8f;
    private const float SwoopSeconds = 0.5f;
    private const float SwoopDistance = 11;
    private const float CelebrationPitch = 22.5f;

    private static readonly Vector3 _unlockOffset = (18, 20, 18);
    private static readonly Vector3 _unlockOffset2 = (9, 12, 10);
    private static readonly Vector3 UnlockAngles = (35, -135, 0);

    /// <summary>What the name of a whole area contains, as against a single machine.</summary>
    private static readonly string[] AreaNames = ["圈", "鱼塘", "种植2区", "种植1区"];

    [Inject] private readonly GoldCoinModel _wallet = null!;

    public void FocusModel(SceneObject building)
    {
        StopFollowing();
        (Transform.Position, Transform.EulerAngles) = (ViewpointOf(building), UnlockAngles);
    }

    public void MoveModel(SceneObject building, Action? complete)
    {
        StopFollowing();
        // The angles change at once and only the position glides, so the building is seen from its
        // final angle throughout.
        Transform.EulerAngles = UnlockAngles;
        Glide(ViewpointOf(building), StationSeconds).OnComplete(complete);
    }

    /// <summary>The celebration that ends an unlock.</summary>
    public void UnlockModelEffectEnd(Action? complete) => Celebrate(Vector3.Zero, () => this.InvokeWaitForSeconds(
        () =>
        {
            // Held until the cheer is over, and cleared before the caller goes on.
            _wallet.IsLevelUping = false;
            complete?.Invoke();
        },
        CelebrationSeconds));

    /// <summary>The celebration of a level that brings no building.</summary>
    public void NoAreaShowUnlock()
    {
        StopFollowing();
        // Aims the swoop one unit lower than the cheer after an unlock.
        Celebrate(Vector3.Down, null);
    }

    private static Vector3 ViewpointOf(SceneObject building) =>
        building.Transform.Position + (AreaNames.Any(building.Name.Contains) ? _unlockOffset : _unlockOffset2);

    private static void RequestInterstitial()
    {
        const string place = "插屏-升级";
        // Set before the ad is begun. The second event follows the return of that call, not any
        // report from the ad.
        ShowInsertAD.Instance.SetIsWelcomeEntry(false);
        EventCollect.Sends("FMEV107", place);
        ShowInsertAD.Instance.BeginShowInsertAD();
        EventCollect.Sends("FMEV108", place);
    }

    private void Celebrate(Vector3 shift, Action? arrived)
    {
        var home = Home;
        Transform.KillTweens();
        // The forward direction is read before the turn below begins, so the swoop goes 11 units
        // along the view the rig has now, starting from home and not from where it stands.
        Glide(home + Transform.Forward * SwoopDistance + shift, SwoopSeconds).OnComplete(() =>
        {
            MainCamera.OpenLayerMask(HiddenWhileDecoratingLayer);
            DemandCamera.Enabled = true;
            // At 0.5 s the hidden layer and demand camera are back, then the callback runs, then
            // the driver cheers. Without an effect creator there is just no ribbon.
            arrived?.Invoke();
            Target.Child("PP").Require<Animator>().Play("Pipo_农场_升级庆祝");
            NewEffectCreator.Ins?.ShowLevelUpRibbon();
        });
        Transform.TweenRotate((CelebrationPitch, _eulerAngles.Y, _eulerAngles.Z), SwoopSeconds);
        Tweens.DelayedCall(CelebrationSeconds, () =>
        {
            // Players still in the beginners' guide get no ad.
            if (_guide.GuideData.NewGuideEnd)
                RequestInterstitial();

            // Starts at 3.8 s and ends at 4.3 s; only then may the follower take its offset.
            Transform.TweenMove(home, SwoopSeconds).OnComplete(Follow);
            Transform.TweenRotate(_eulerAngles, SwoopSeconds).WithEase(Ease.Linear);
        });
    }

    // The two scenes with which the farm opens. Both end on the default shot, from which following then starts.
    /// <summary>The save key that is 1 once the fly-through has been seen to its end.</summary>
    public const string FirstEnterKey = "FirstEnterFarm";

    public const string DoorOpen = "转";

    public Transform Car = null!;
    public Transform Door1 = null!;
    public Transform Door2 = null!;

    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    /// <summary>
    /// Made on first use and then kept, so the path tween set by FirstEnter reaches the same object
    /// whose Play is running.
    /// </summary>
    private FarmFlyThrough FlyThrough => field ??= new(this);

    /// <summary>
    /// The first visit: the tractor leaves the barn, and the camera tours the farm as its clouds gather.
    /// </summary>
    public void FirstEnter(Action complete)
    {
        EventCollect.Sends("FMEV043");
        JCamera.SetCamera("贴地3");
        // The tour runs alongside the delays below, and calls complete itself after about 18.5 s.
        _routines.StartCoroutine(FlyThrough.Play(complete));
        RoleView.PlayAnimator(FarmobileState.移动, false, false);
        RoleView.Transform.SetPosition("初始1");
        // Set at 0.1 s, long before the tour ends and destroys it.
        this.InvokeWaitForSeconds(() => (FlyThrough.PathTween = RoleView.Require<TweenPlayer>()).Play(), 0.1f);
        this.InvokeWaitForSeconds(() => TurnDoors(DoorOpen), 1.2f);
        this.InvokeWaitForSeconds(() => TurnDoors(InformationBase.Initial), 6.2f);
    }

    /// <summary>The truck comes home from town and drives into the barn.</summary>
    public void BackFarm(Action complete)
    {
        var (sounds, wheels) = (SoundManager.Instance, Car.Require<Animator>());
        _buttonEffect.State = true;
        Car.SceneObject.SetActive(true);
        JCamera.SetCamera("衔接1");
        // The steps interlock: the camera arrives at 3 s, the truck at 3.2, the doors start to
        // close at 3.5 and are shut at 3.8, and control passes on at 4.
        JCamera.Move("衔接2", 3);
        Car.SetPosition("start");
        wheels.Enabled = true;
        sounds.PlaySound(AudioKeys.Sound.h03fmb02010).IsLoop = true;
        Car.TweenMove(Car.GetPosition("end"), 3.2f).OnComplete(() =>
        {
            wheels.Enabled = false;
            sounds.DestroySound(AudioKeys.Sound.h03fmb02010);
        });
        sounds.PlaySound(AudioKeys.Sound.h03fmb01054);
        TurnDoors(DoorOpen);
        this.InvokeWaitForSeconds(CloseUp, 3.5f);
        this.InvokeWaitForSeconds(HandOver, 4);

        void CloseUp()
        {
            wheels.Enabled = true;
            sounds.PlaySound(AudioKeys.Sound.h03fmb01055);
            TurnDoors(InformationBase.Initial);
        }

        void HandOver()
        {
            // Must precede the callback, because following takes its offset from the pose the rig
            // then has.
            JCamera.SetCamera(DefaultShot);
            complete();
            Car.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Each door looks up its own angles under the shared preset name, so one call turns both.
    /// </summary>
    private void TurnDoors(string preset)
    {
        const float seconds = 0.3f;
        Door1.TweenRotate(Door1.GetEulerAngles(preset), seconds);
        Door2.TweenRotate(Door2.GetEulerAngles(preset), seconds);
    }
}
