namespace Zentoro.Farmobile;

/// <summary>
/// A token of experience in the town. It is shot to the ground, spins there, and flies to the bar when it is tapped
/// or has waited long enough.
/// </summary>
public sealed class ExpFlyToUI : Component, IPointerDownHandler
{
    private const float WaitSeconds = 2.5f;
    private const float ShotSeconds = 1;
    private const float UpwardSpeed = 2;
    private const float HopHeight = 0.2f;
    private const float PopSeconds = 0.2f;
    private const float ShrinkSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float DegreesAFrame = 10;

    private Action? callBack;
    private SceneObject shootTarget = null!;
    private Vector3 initPos;
    private int index = -1;
    private float timer;
    private float shootTimer;
    private bool needShoot;
    private bool isFly;

    /// <summary>The value of the order that earned it.</summary>
    public int coinCount { get; private set; }

    /// <param name="index">Its place in the volley. Only the first reports its arrival.</param>
    public void SetCoinCount(int coinCount, int index) => (this.coinCount, this.index) = (coinCount, index);

    public void SetShowTarger(SceneObject shootTarget) => this.shootTarget = shootTarget;

    public void SetCallback(Action? action) => callBack = action;

    public void ShootExp(int index)
    {
        if (index == 0)
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05008);
        (needShoot, initPos) = (true, Transform.Position);
    }

    public void OnPointerDown(PointerEvent pointer) => ExpShowFly(showUp: false);

    protected override void OnPhysicsStep()
    {
        if (!needShoot)
            return;

        // Thrown upwards, under just the pull that lands it on time.
        shootTimer += Time.PhysicsStepSeconds;
        var share = Math.Min(shootTimer / ShotSeconds, 1);
        var landing = shootTarget.Transform.Position;
        var rise = UpwardSpeed * ShotSeconds;
        var height = initPos.Y + rise * share - (initPos.Y - landing.Y + rise) * share * share;
        Transform.Position = Vector3.Lerp(initPos, landing, share).WithY(height);
        needShoot = share < 1;
    }

    protected override void OnUpdate()
    {
        Transform.Rotate((0, DegreesAFrame, 0));
        if ((timer += Time.Delta) > WaitSeconds)
            ExpShowFly(showUp: true);
    }

    private void ExpShowFly(bool showUp)
    {
        if (isFly)
            return;

        (isFly, needShoot) = (true, false);
        if (showUp)
            Transform.TweenMoveY(Transform.Position.Y + HopHeight, PopSeconds);
        Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).OnComplete(() =>
            Transform.TweenScale(0.5f, ShrinkSeconds).WithEase(Ease.InBack).OnComplete(Fly));
    }

    private void Fly()
    {
        var hud = SceneObject.Find("TownUIRoot")!.Transform;
        var bar = hud.Child(0).Require<Camera>().WorldToScreenPoint(hud.Child("BaseUI/Exp").Position);
        Transform.TweenMove(Transform.AtScreenPoint(bar, Camera.Main!), FlightSeconds).OnComplete(FlyCallback);
    }

    private void FlyCallback()
    {
        if (index == 0)
        {
            callBack?.Invoke();
            SceneObject.FindComponent<BaseUIView>()?.GoldCoinModel.UpdateEXP(true);
        }

        SceneObject.Destroy();
    }
}
