/*
 * Drives the vehicle while a finger is held. RoleMediator hands the press, the hold and the
 * release to MouseDown, MouseDowning and MouseUp. A press sets the speed and enables the agent,
 * each held update moves the agent's destination and tilts the driver, and the release disables
 * the agent and treats the touch as a tap. ChangeSpeed, called when an area is entered or left,
 * eases the agent's speed and records which side the vehicle is on, for the next press to read.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// Turns a finger held on the farm into driving: the vehicle heads for a point just ahead, towards it.
/// </summary>
public sealed class RoleMove(RoleMediator mediator)
{
    public const int GroundLayer = FarmLayers.TouchGround;
    public const int SlopeLayer = FarmLayers.Slopes;
    public const int TappableLayer = FarmLayers.Plots;

    public const float WalkingSpeed = 2;
    public const float PenSpeed = 2.5f;
    public const float FieldSpeed = 3.2f;
    public const float RoadSpeed = 5;

    private const float TouchRange = 50;
    private const float LookAhead = 1.5f;
    private const float SlopeRange = 10;
    private const float TiltShare = 0.3f;
    private const float BorderNudge = 0.35f;
    private const float SlowDownSeconds = 2;
    private const float SpeedUpSeconds = 2.5f;
    private const float PenGateSeconds = 2;
    private const float SoundDelay = 0.2f;
    private const float MarkerDelay = 0.1f;
    private const float SeedHideDelay = 0.01f;
    private const int PenPlaces = 10;

    private const string SoundWait = "延迟播放开车声音";
    private const string SeedHideWait = "种子隐藏";
    private const string SpeedUpWait = "提速延迟";
    private const string SpeedTween = "提速";

    private readonly RoleView _view = mediator.View;
    private readonly RoleModel _role = mediator.RoleModel;
    private readonly NavAgent _agent = mediator.NavMeshAgent;
    private readonly Transform _vehicle = mediator.Transform;
    /// <summary>
    /// With _newerPosition, the places at the last two held updates, from which SetTargetPosition
    /// takes the direction of travel.
    /// </summary>
    private Vector3? _olderPosition;
    private Vector3? _newerPosition;
    private float _pressedAt;
    private bool _isInArea;

    private static WaitActionManager Waits => WaitActionManager.Instance;

    public void MouseDown()
    {
        var isSlow = _role.CurrentFarmobileType
            is FarmobileType.Null or FarmobileType.杆子 or FarmobileType.盒子 or FarmobileType.清洁车;
        // The four slow types start at 2 anywhere; the others start at 3.2 in an area and at 5
        // outside.
        _agent.Speed = isSlow ? WalkingSpeed : _isInArea ? FieldSpeed : RoadSpeed;
        _agent.Enabled = true;

        var dirt = mediator.DemandShowLogic.HasDemand(_role.CurrentAreaType, DemandType.清洁车, 0, PenPlaces);
        _view.PlayAnimator(FarmobileState.移动, isClean: dirt == DemandType.Null);
        // Removed before it is added, so that quick presses restart the one delay instead of
        // queuing several looping sounds.
        Waits.RemoveWaitAction(SoundWait);
        Waits.AddWaitAction(PlayDriveSound, SoundDelay, SoundWait);
        _pressedAt = Time.Now;
        _view.ShowOilTip(_role.CurrentAreaType.ToString());
        Waits.AddWaitAction(() => _view.HideSeed(true), SeedHideDelay, SeedHideWait);
        // Forgets the last drive, whose direction would otherwise push this one over a border.
        _olderPosition = _newerPosition = null;
        _view.DragCarTip.SetActive(false);
    }

    public void MouseDowning()
    {
        if (!mediator.OpenDrag)
            return;

        // The agent may have been disabled under a finger that is still down. Then this update
        // only starts the press again, and the next one steers.
        if (TouchHits(1 << GroundLayer, out var ground))
        {
            // Only the direction of the touch counts, not its distance: from (0, 0, 0) a touch at
            // (30, 0, 40) gives the destination (0.9, 0, 1.2), 1.5 away.
            if (_agent.Enabled)
                _agent.SetDestination(_vehicle.Position + (ground.Point - _vehicle.Position).Normalized * LookAhead);
            else
                MouseDown();
        }

        TiltToSlope();
        ShowFinger();
        (_olderPosition, _newerPosition) = (_newerPosition, _vehicle.Position);
    }

    public void MouseUp()
    {
        // A release before the 0.01 seconds are over cancels the hiding of the seed.
        Waits.RemoveWaitAction(SeedHideWait);
        _view.PlayAnimator(FarmobileState.待机, isMovingEnd: true);
        _agent.Enabled = false;
        _view.FingerImage.SetActive(false);
        StopMoveSound();
        // Runs after a drag as well as a tap. Both calls get the same hit, and
        // ClickProductShowInfo ignores whatever is not a sown plot.
        if (TouchHits(1 << TappableLayer | 1 << GroundLayer, out var hit))
        {
            mediator.ClickProductShowInfo(hit.Transform);
            mediator.ClickHarvestBonusShowWindow(hit.Transform);
        }
    }

    /// <summary>Slows down inside an area, and speeds up again outside it.</summary>
    public void ChangeSpeed(string areaName, bool entered)
    {
        // While any vehicle is broken, crossing a border changes nothing.
        if (_role.IsAnyVehicleBroken() != FarmobileType.Null)
            return;

        // Both the waiting speed-up and the running tween must go first. Otherwise a speed-up left
        // over from the last area could start inside the next one, or two tweens would write the
        // same speed.
        Waits.RemoveWaitAction(SpeedUpWait);
        Tweens.Kill(SpeedTween);
        // A name that is no AreaType counts as an area other than a pen.
        var isPen = Enum.TryParse(areaName, out AreaType area) && area.IsPen();
        // Leaving a pen waits 2 seconds and then takes 2.5 to reach 5, so full speed comes 4.5
        // seconds after the gate. Leaving any other area has no such wait.
        if (entered)
            TweenSpeed(isPen ? PenSpeed : FieldSpeed, SlowDownSeconds);
        else
            Waits.AddWaitAction(() => TweenSpeed(RoadSpeed, SpeedUpSeconds), isPen ? PenGateSeconds : 0, SpeedUpWait);
        _isInArea = entered;
    }

    /// <summary>Pushes the vehicle on a little, so that it does not stop on the very border of an area.</summary>
    public void SetTargetPosition()
    {
        // Needs two held updates since the last press; before that there is no direction to push
        // in.
        if (_olderPosition is { } older && _newerPosition is { } newer && !_role.IsTransferIng)
            _vehicle.Position += (newer - older).Normalized * BorderNudge;
    }

    /// <summary>
    /// Loops until StopMoveSound destroys it.
    /// </summary>
    public void PlayDriveSound() =>
        SoundManager.Instance.PlaySound(DriveSound(_role.CurrentFarmobileType)).IsLoop = true;

    public static void StopMoveSound()
    {
        // The waiting start is cancelled too, or a tap shorter than 0.2 seconds would begin a loop
        // after the stop.
        Waits.RemoveWaitAction(SoundWait);
        // Goes through every type, because the vehicle may have changed since its sound began.
        foreach (var type in Enum.GetValues<FarmobileType>())
            SoundManager.Instance.DestroySound(DriveSound(type));
    }

    private static string DriveSound(FarmobileType type) => type switch
    {
        FarmobileType.拖拉机 => AudioKeys.Sound.h04fmb05014,
        FarmobileType.播种车 => AudioKeys.Sound.h03fmb01032,
        FarmobileType.收获车 => AudioKeys.Sound.h03fmb01036,
        FarmobileType.浇水车 => AudioKeys.Sound.h03fmb01034,
        FarmobileType.清洁车 => AudioKeys.Sound.h03fmb01038,
        FarmobileType.耕地车 => AudioKeys.Sound.h03fmb01030,
        _ => AudioKeys.Sound.h04fmb04005,
    };

    private static bool TouchHits(int layers, out RaycastHit hit)
    {
        // Gives hit a value for the case without a main camera, where the raycast is skipped.
        hit = default;
        return Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out hit, TouchRange, layers);
    }

    /// <summary>
    /// Starts from the speed of the moment, and carries the id by which ChangeSpeed kills it.
    /// </summary>
    private void TweenSpeed(float speed, float seconds) =>
        Tweens.Value(_agent.Speed, speed, seconds, value => _agent.Speed = value).WithId(SpeedTween).WithTarget(_agent);

    private void TiltToSlope()
    {
        // From a little above, because the wheels stand exactly on the surface that the ray looks for.
        var driver = _view.PP.Transform;
        var down = new Ray(driver.Position + Vector3.Up, Vector3.Down);
        // With no slope under the driver the normal is straight up, which brings the vehicle level
        // again.
        var up = Physics.Raycast(down, out var slope, SlopeRange, 1 << SlopeLayer) ? slope.Normal : Vector3.Up;
        // The double cross product takes out the part of the heading that points along the normal:
        // with up (0, 1, 0), a forward of (0.6, 0.5, 0.8) becomes (0.6, 0, 0.8).
        var forward = Vector3.Cross(up, Vector3.Cross(_vehicle.Forward, up));
        // Covers 0.3 of what is left at each update, so a tilt of 30 degrees goes to about 21 and
        // then 14.7, without a jump at the foot of a slope.
        driver.Rotation = Quaternion.Lerp(driver.Rotation, Quaternion.LookRotation(forward, up), TiltShare);
    }

    private void ShowFinger()
    {
        var marker = _view.FingerImage;
        marker.Transform.Position = _view.UICamera.ScreenToWorldPoint(Input.PointerPosition).WithZ(0);
        // The marker follows the finger from the start but appears only after 0.1 seconds, so a
        // short tap does not flash it.
        if (!marker.ActiveSelf && Time.Now - _pressedAt >= MarkerDelay)
            marker.SetActive(true);
    }
}
