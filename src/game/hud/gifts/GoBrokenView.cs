/*
 * Throws coins out around the vehicle, then flies them to a counter on the UI. Init must run
 * before Broken, since it fills the list of press handlers that AllowTaps switches. Broken starts
 * the burst and two timers: one opens the coins to taps, the other sends off those still lying
 * there. Tapped or not, a coin goes through Fly to Arrive, which counts arrivals and ends the
 * show.
 */
namespace Zentoro.Farmobile;

/// <summary>Coins that burst out of the vehicle and fly to the counter. They are only for show.</summary>
public sealed class GoBrokenView : View
{
    public const string StartPreset = "初始";
    public const string LandingPreset = "Target";
    public const string TapEffectName = "点击金币效果";
    public const string TrailName = "拖尾";
    /// <summary>
    /// GoldCoins needs at least this many entries, or the count in Arrive stops short and EndSignal
    /// stays silent.
    /// </summary>
    public const int CoinsToEnd = 5;

    private const float BurstSeconds = 0.35f;
    private const float BurstGravity = -80;
    /// <summary>
    /// Longer than BurstSeconds, so a coin's ParabolaMove is due to be gone before a tap can start
    /// its flight.
    /// </summary>
    private const float TappableAfter = 0.4f;
    private const float LeaveAfter = 3;
    private const float LeaveInterval = 0.05f;

    public Transform Target = null!;
    public Camera MainCamera = null!;
    public Camera UICamera = null!;
    public float MoveTime = 0.6f;
    public List<Transform> GoldCoins = [];
    public Vector3 Scale = Vector3.One;
    public RoleView RoleView = null!;
    public SceneObject Explode = null!;
    public SceneObject Mask = null!;

    private List<DownEvent> _downEvents = [];
    private List<Transform> _stayGoldCoins = [];
    private int _getCount;

    public Signal EndSignal { get; } = new();

    public void Init()
    {
        _downEvents = GoldCoins.ConvertAll(coin => coin.SceneObject.WhenPressed(() => DownCoin(coin)));
        AllowTaps(false);
    }

    public void Broken()
    {
        Mask.SetActive(true);
        Explode.SetActive(true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02050_3);
        // Must precede the throws, because Throw turns the landing preset into a world point
        // through this transform.
        Transform.Position = RoleView.Transform.Position;
        _getCount = 0;
        GoldCoins.ForEach(Throw);
        // A copy, so that taking tapped coins out leaves GoldCoins whole for the next burst.
        _stayGoldCoins = [.. GoldCoins];
        this.InvokeWaitForSeconds(() => AllowTaps(true), TappableAfter);
        this.InvokeWaitForSeconds(FlyRest, LeaveAfter);
    }

    private void AllowTaps(bool areAllowed) => _downEvents.ForEach(press => press.Enabled = areAllowed);

    private void Throw(Transform coin)
    {
        coin.SetLocalPosition(StartPreset);
        (coin.LocalScale, coin.LocalRotation) = (Scale, Quaternion.Identity);
        coin.SetActive(true);
        var landing = Transform.TransformPoint(coin.GetLocalPosition(LandingPreset));
        coin.SceneObject.Add<ParabolaMove>()
            .StartMove(landing, BurstSeconds, mover => mover.Destroy(), g: BurstGravity);
    }

    private void DownCoin(Transform coin)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02048, true);
        coin.Require<DownEvent>().Enabled = false;
        coin.Child(TapEffectName).SetActive(true);
        _stayGoldCoins.Remove(coin);
        Fly(coin);
    }

    /// <summary>
    /// Taps are shut off first, so the list stays fixed while the flights are staggered. Five
    /// untouched coins leave 3.00 to 3.20 seconds after Broken.
    /// </summary>
    private void FlyRest()
    {
        AllowTaps(false);
        foreach (var (i, coin) in _stayGoldCoins.Index())
            this.InvokeWaitForSeconds(() => Fly(coin), i * LeaveInterval);
    }

    private void Fly(Transform coin)
    {
        coin.Child(TrailName).SetActive(true);
        coin.TweenScale(0.8f, MoveTime);
        // The target is projected by the UI camera and the coin is placed by the main one, so the
        // point goes through screen space.
        coin.TweenMove(coin.AtScreenPoint(UICamera.WorldToScreenPoint(Target.Position), MainCamera), MoveTime)
            .OnComplete(() => Arrive(coin));
    }

    private void Arrive(Transform coin)
    {
        coin.Child(TapEffectName).SetActive(false);
        coin.Child(TrailName).SetActive(false);
        coin.SetActive(false);
        if (++_getCount < CoinsToEnd)
            return;

        Explode.SetActive(false);
        Mask.SetActive(false);
        EndSignal.Dispatch();
    }
}
