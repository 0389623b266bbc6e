namespace Zentoro.Farmobile;

/// <summary>The wash: the child scrubs the turning truck with a sponge, and rinses it with a water gun.</summary>
public sealed class CarWash : StationGame<CarWash>
{
    public const string PaintedMesh = "Farmobile-货车";

    /// <summary>Where the tools wait, out of sight.</summary>
    public const float AsideX = 8;

    /// <summary>The scrubbing that it takes, however much of the dirt it has reached.</summary>
    public const float ScrubSeconds = 5;

    private const int MaskSize = 512;
    private const int MostFoamFromPainting = 120;
    private const float FoamInterval = 0.1f;
    private const float ReminderSeconds = 10;
    private const int GunMargin = 400;
    private const float FacingPump = 270;

    public static readonly Vector3 PailPlace = (2.45f, 0.1f, -2.566f);
    public static readonly Vector3 PailAngles = (0, 0, 9.55f);
    public static readonly Vector3 SpongePlace = (2.41f, 0.94f, -2.551f);
    public static readonly Vector3 GunPlace = (2.36f, 0.66f, -1.76f);

    private static readonly Vector3 BackDoor = (1.37f, ServiceLift.StageHeight, 5.11f);

    public Texture _brush = null!;
    public Sponge sponge = null!;
    public SceneObject pail = null!;
    public SceneObject Gun = null!;

    /// <summary>A blob of foam.</summary>
    public Template effect = null!;

    /// <summary>The gleam of the clean truck.</summary>
    public SceneObject OverEffect = null!;

    private PaintManager? painter;
    private bool canRotate;
    private int speed = 1;
    private float timer;
    private float time;
    private bool isScrubbed;

    /// <summary>The foam on the truck, oldest first.</summary>
    public List<SceneObject> effectList { get; } = [];

    /// <summary>The wash has handed over to refuelling.</summary>
    public bool IsWashCar { get; private set; }

    /// <summary>Brings on the sponge, and gives the truck the mask that it paints.</summary>
    public void MaintainToStart()
    {
        Shots.MoveRotate(StationShots.Wash, 1);
        sponge.SetActive(true);
        pail.SetActive(true);
        PreparePainter();
        After(2, () =>
        {
            pail.Transform.TweenLocalMove(PailPlace, 1);
            pail.Transform.TweenLocalRotate(PailAngles, 0.1f);
            sponge.Transform.TweenLocalMove(SpongePlace, 1).OnComplete(OfferSponge);
            canRotate = true;
            Sounds.PlaySound(StationSounds.Turntable).IsLoop = true;
        });
    }

    /// <summary>Puts foam where the sponge last touched the truck. Beyond a limit the oldest goes.</summary>
    public void AddFoam(int limit)
    {
        var blob = effect.Instantiate(sponge.HitPos, Quaternion.LookRotation(sponge.Normal));
        blob.Transform.SetParent(Station.car.Transform);
        effectList.Add(blob);
        if (effectList.Count < limit)
            return;

        effectList[0].Destroy();
        effectList.RemoveAt(0);
    }

    /// <summary>The sponge has been put down.</summary>
    public void MeasureMask() => painter?.SaveTexture(painter.GetRenderTexture(), isProgress: true).Destroy();

    /// <param name="obj">The share of the mask that is painted, which decides nothing.</param>
    public void Progress(float obj)
    {
        if (isScrubbed || sponge.WashTime < ScrubSeconds)
            return;

        isScrubbed = true;
        sponge.Require<Collider>().Enabled = false;
        Coach.Rest();
        After(0.5f, WaterGunFuncyion);
    }

    /// <summary>Swaps the sponge and its pail for the water gun.</summary>
    public void WaterGunFuncyion()
    {
        sponge.Transform.TweenMoveX(AsideX, 1);
        pail.Transform.TweenMoveX(AsideX, 1);
        After(1, () =>
        {
            sponge.SetActive(false);
            pail.SetActive(false);
            Gun.SetActive(true);
            Gun.Transform.TweenLocalMove(GunPlace, 1).OnComplete(OfferGun);
        });
    }

    /// <summary>The rinse is done. The stage turns the truck to the pump, or to the way out.</summary>
    public void WashOver()
    {
        if (isViewedAD)
            return;

        EventCollect.Sends("FMEV079");
        speed = 2;
        Station.CleanTruck();
        Gleam();
        Coach.Praise();

        var (needsFuel, wheel) = (Truck.OilEndurance <= 0, Station.ChangedWheel);
        var yaw = (wheel?.StageYawAfterWash ?? 0) + (needsFuel ? FacingPump : 0);
        Lift.Stage.TweenLocalRotate((0, yaw, 0), 2).OnComplete(() =>
        {
            canRotate = false;
            Sounds.DestroySound(StationSounds.Turntable);
            Lift.Lower(0.5f, needsFuel ? HandOverToPump : null);
        });
        if (needsFuel)
            return;

        var departure = wheel is null ? 4 : 3.5f;
        After(departure, static () => Lift.DriveOff(BackDoor));
        LeaveAfter(departure + 2);
    }

    public override void ViewedAD()
    {
        sponge.SetActive(false);
        Station.Celebrate();
        Gleam();
        CompleteService(leaveAfter: 4.5f);
    }

    protected override void Begin()
    {
        EventCollect.Sends("FMEV076");
        Lift.Truck.Transform.SetParent(Lift.Stage);

        // After a tyre change the truck is up, and the sponge on its way, already.
        if (ChangeStart.instance.IsMaintianedCar)
            return;

        After(1, static () => Lift.Raise());
        MaintainToStart();
    }

    protected override void OnUpdate()
    {
        if (isViewedAD)
            return;

        if (canRotate)
            Lift.Stage.Rotate((0, speed, 0));

        RemindIdleChild();
        if (sponge.IsTouth)
            painter?.Painting(Camera.Main!.WorldToScreenPoint(sponge.Transform.Position));
    }

    protected override void OnDestroy()
    {
        painter?.Destroy();
        base.OnDestroy();
    }

    private void PreparePainter()
    {
        painter = PaintManager.Instance;
        painter.Init(PaintedMesh, _brush, Color.White, MaskSize);
        Station.Bodywork.SetTexture("_MaskTex3", painter.GetRenderTexture());
        painter.SetBrushColor(Color.Black);
        painter.SetUVIndex(2);
        painter.SetBrushScale(0.5f);
        painter.SetBlackProgressAction(Progress);
        painter.SetPaintSuccessAction(() =>
        {
            if ((time += Time.Delta) < FoamInterval)
                return;

            time = 0;
            AddFoam(MostFoamFromPainting);
        });
    }

    private void OfferSponge()
    {
        sponge.Require<Collider>().Enabled = true;
        Coach.Rub(AudioKeys.voice.ScrubTruck, sponge.Transform, Lift.Truck.Transform, (0, 150));
    }

    private void OfferGun()
    {
        Gun.Require<Collider>().Enabled = true;
        Gun.Add<DragGestures3D1>().SetCamera(GameController.instance.MainCamera).SetLimitPosition(GunMargin);
        Coach.Rub(AudioKeys.voice.RinseTruck, Gun.Transform, Lift.Truck.Transform, (0, -70));
    }

    private void RemindIdleChild()
    {
        timer = Input.PointerHeld ? 0 : timer + Time.Delta;
        if (timer < ReminderSeconds)
            return;

        timer = 0;
        if (Truck.IsDirty && !FMB.IsCompleteTask)
            Sounds.PlayVoice(AudioKeys.voice.v02009);
    }

    private void Gleam()
    {
        Sounds.DestroySound(StationSounds.Water);
        OverEffect.SetActive(true);
        Sounds.PlaySound(StationSounds.Gleam);
    }

    private void HandOverToPump()
    {
        IsWashCar = true;
        HandOverTo(AddOil.instance);
    }
}
