namespace Zentoro.Farmobile;

// The animations that driver and vehicle play side by side, and the dust around them.
public sealed partial class RoleView
{
    public const string DroughtEffect = "干旱";

    private const string OnFarm = "_主场景_";
    private const string VehicleSuffix = "_dj";
    private const string Parking = "停车";
    private const string NothingToClean = "_finish";
    private const float DropHeight = 0.35f;
    private const float DropSeconds = 0.2f;

    /// <summary>One for each <see cref="FarmobileState"/>, by name, and the <see cref="DroughtEffect"/>.</summary>
    public List<SceneObject> Effects = [];

    private VehicleEffects Dust => field ??= new(this);

    public static string DriverStateName(FarmobileType type, FarmobileState state) =>
        $"{AnimationPrefix(type)}{OnFarm}{state}";

    public static string VehicleStateName(FarmobileType type, FarmobileState state) =>
        DriverStateName(type, state) + VehicleSuffix;

    /// <param name="isMovingEnd">The finger has lifted, so the tractor brakes.</param>
    /// <param name="isClean">The pen is clean, so the cleaner drives with its brush raised.</param>
    public void PlayAnimator(FarmobileState state, bool isMovingEnd = false, bool isClean = false)
    {
        // A change ends by the events of its clips. Cutting one short would leave every button blocked for good.
        if (_isChanging && state is (FarmobileState.待机 or FarmobileState.移动))
            return;

        PlayEffect(state);
        var brakes = isMovingEnd && _type == FarmobileType.拖拉机;
        var name = brakes ? $"{_type}{OnFarm}{Parking}" : DriverStateName(_type, state);
        var variant = isClean && !isMovingEnd && _type == FarmobileType.清洁车 ? NothingToClean : "";
        _driverAnimator.Play(name + variant);
        if (_vehicleAnimator == null)
            return;

        if (state == FarmobileState.收起)
        {
            CarSelfEffect?.HideAll();
        }
        else if (state == FarmobileState.待机)
        {
            CarSelfEffect?.StopWork();
            CarSelfEffect?.Init();
        }

        _vehicleAnimator.Play(name + VehicleSuffix + variant);
    }

    public void SetSpeed(float speed)
    {
        _driverAnimator.Speed = speed;
        _vehicleAnimator?.Speed = speed;
    }

    public void Dry(bool on) => Dust.Dry(on);

    /// <summary>The driver drops to the ground where his vehicle was.</summary>
    public void VehicleBrokenEffect(Action landed)
    {
        var body = PP.Transform.Child(0);
        body.LocalPosition = Vector3.Up * DropHeight;
        body.TweenLocalMove(Vector3.Zero, DropSeconds).WithEase(Ease.InCubic).OnComplete(landed);
    }

    private static string AnimationPrefix(FarmobileType type) => type == FarmobileType.Null ? Walker : type.ToString();

    private SceneObject Effect(string name) => Dust.Named(name);

    private void PlayEffect(FarmobileState state) => Dust.Play(state, onVehicle: _vehicleAnimator != null && !IsOnFoot);
}
