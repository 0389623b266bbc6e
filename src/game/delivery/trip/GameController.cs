namespace Zentoro.Farmobile;

/// <summary>
/// One trip through town, from the truck rolling in to its leaving. It counts the visits, and holds what the map, the
/// stops, the lever and the service station share.
/// </summary>
[ScriptExecutionOrder(-50)]
public sealed class GameController : TownFixture<GameController>
{
    public const string _enterTownTimes = "EnterTownTimes";

    private const int MostVisitsCounted = 6;
    private const int GuidedVisits = 2;
    private const float ArrivalSeconds = 3;
    private const float DrivingFieldOfView = 60;
    private const int CabLayer = TownLayers.Cab;
    private const int MapLayer = TownLayers.Map;

    private static readonly Vector3 EyePosition = (0, 1.082f, -5.423f);
    private static readonly Vector3 EyeAngles = (0, 1.514f, 0);

    /// <summary>The scenery, which is hidden in the service station.</summary>
    public SceneObject townScence = null!;

    /// <summary>The driven truck.</summary>
    public SceneObject driveRoom = null!;

    public Camera MainCamera = null!;

    /// <summary>The camera of the cab and its controls.</summary>
    public Camera CarUICamera = null!;

    /// <summary>Invites a tap on the little map.</summary>
    public SceneObject clickTip = null!;

    /// <summary>Shows how to push the gear lever up.</summary>
    public SceneObject UpEffect = null!;

    /// <summary>The part of the HUD that waits for the truck to arrive.</summary>
    public SceneObject StartUI = null!;

    /// <summary>The railings that close the north road after a last delivery at stop 9.</summary>
    public List<SceneObject> HandrailList = [];

    /// <inheritdoc cref="CarUICamera"/>
    public Camera CarCamera => CarUICamera;

    /// <summary>The visits to town so far, this one included, up to 6.</summary>
    public int Times { get; private set; }

    /// <summary>The first visits show how to drive.</summary>
    public bool IsGuidedVisit => Times <= GuidedVisits;

    /// <summary>How often the truck has gone through mud on this trip.</summary>
    public int count { get; set; }

    /// <summary>All goods are delivered.</summary>
    public bool IsSendGoodsOver { get; set; }

    /// <summary>The lever's hint has been answered, so a guided visit counts.</summary>
    public bool IsExit { get; set; }

    /// <summary>Goods are being handed over, and the next route is not set yet.</summary>
    public bool IschangeTarget { get; set; }

    /// <summary>The customer at the destination.</summary>
    public SceneObject? MissionNPC { get; private set; }

    public string npcName => MissionNPC?.Name ?? "";

    private static TownMediator Town => TownMediator.Instance;

    private static TruckData Truck => Town.TruckModel.TruckData;

    /// <summary>Gives the view back to the driver.</summary>
    public void LookFromCab()
    {
        var eyes = MainCamera.Transform;
        eyes.SetParent(driveRoom.Transform);
        (eyes.LocalPosition, eyes.LocalEulerAngles) = (EyePosition, EyeAngles);
        MainCamera.FieldOfView = DrivingFieldOfView;
    }

    /// <summary>A guided visit in which the child never answered the lever's hint is given again.</summary>
    public void TakeBackUnfinishedVisit()
    {
        if (IsExit || !IsGuidedVisit || Times == 0)
            return;

        Times--;
        SaveVisits();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Times = DataManager.Prefs.GetInt(_enterTownTimes);
    }

    protected override void OnStart()
    {
        Times = Math.Min(Times + 1, MostVisitsCounted);
        this.InvokeWaitForSeconds(() => StartUI.SetActive(true), ArrivalSeconds);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v02001);
        RollIn();
    }

    protected override void OnUpdate()
    {
        OFFCameraMapLayer();
        if (!NPCController.instance.dictgo.TryGetValue(NavMoveCar.instance.targetPos, out var customer))
            return;

        MissionNPC = customer.OrNull();
        MissionNPC?.Get<TownCustomer>()?.FacesTruck = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveVisits();
    }

    protected override void OnDestroy()
    {
        SaveVisits();
        base.OnDestroy();
    }

    internal void OFFCameraMapLayer()
    {
        MainCamera.CloseLayerMask(CabLayer);
        MainCamera.CloseLayerMask(MapLayer);
    }

    private void SaveVisits() => DataManager.Prefs.SetValue(_enterTownTimes, Times);

    // The watch that runs while the truck drives: it raises the bar of a timed order, and lets the mud stick.
    public const float ClockScale = 1.7f;

    /// <summary>The countdown bar of a timed order.</summary>
    public Template SliderBar = null!;

    /// <summary>Where a new bar is put.</summary>
    public Transform CreatUIPos = null!;

    /// <summary>Where <see cref="clock"/> flies to.</summary>
    public Transform CreatUIPos2 = null!;

    /// <summary>The big alarm clock that announces a countdown.</summary>
    public Transform clock = null!;

    private TripCountdown Countdown => field ??= new(this);

    /// <summary>The live countdown bar, if there is one.</summary>
    public List<SceneObject> barGoList { get; } = [];

    /// <summary>The bars raised so far, modulo 2.</summary>
    public int InNumber => Countdown.InNumber;

    /// <summary>The bar on show, if the order at the destination is timed.</summary>
    public static TimeSliderBar? RunningBar =>
        NavMoveCar.instance.TargetOrder is { IsTime: true } && TimeSliderBar.insatnce is { IsRunning: true } bar
            ? bar
            : null;

    public void UpdateLikeStart() => Countdown.UpdateLikeStart();

    public void UpdataLikeStop() => Countdown.UpdataLikeStop();

    /// <summary>Raises a bar, if the truck is on its way to a customer in a hurry and has none yet.</summary>
    public void ShowSliderBar() => Countdown.ShowSliderBar();

    /// <summary>The time has run out. The order fails, and the map shows the way to the next customer.</summary>
    public void FailedTimeOrder() => Countdown.FailedTimeOrder();

    /// <summary>The child has passed over a customer in a hurry, whose order fails.</summary>
    public void Over() => Countdown.Over();

    // Switching between the road and the service station.
    internal const int HudLayer = TownLayers.Hud;

    /// <summary>The service station.</summary>
    public Template maintainScence = null!;

    /// <summary>The driving screen's part of the HUD.</summary>
    public SceneObject panel = null!;

    /// <summary>Asks whether to keep the tyre that was put on a wheel.</summary>
    public SceneObject Wheel1UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee12UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee13UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee14UI = null!;

    private ServiceStop Service => field ??= new(this);

    /// <summary>How often the truck has left the station on this trip.</summary>
    public int ExitCount { get; set; }

    /// <summary>The wheel that the tyre change first found flat on this trip; 0 before that.</summary>
    public int OldCount { get; set; }

    public void MaintainEnter() => Service.MaintainEnter();

    public void MaintainExit() => Service.MaintainExit();

    /// <summary>The station has closed: the HUD and the gauges come back.</summary>
    public void Exit() => Service.Exit();

    /// <summary>Puts the truck back on the road by the station, its lever locked until the map closes.</summary>
    public void MaintainExitToDriveCar() => Service.MaintainExitToDriveCar();

    /// <param name="wheel">From 1.</param>
    public SceneObject WheelPanel(int wheel) =>
        wheel switch { 1 => Wheel1UI, 2 => Whee12UI, 3 => Whee13UI, _ => Whee14UI };

    public void SetWheel1ActiveTrue() => Wheel1UI.SetActive(true);

    public void SetWheel1ActiveFalse() => Wheel1UI.SetActive(false);

    public void SetWhee12ActiveTrue() => Whee12UI.SetActive(true);

    public void SetWhee12ActiveFalse() => Whee12UI.SetActive(false);

    public void SetWhee13ActiveTrue() => Whee13UI.SetActive(true);

    public void SetWhee13ActiveFalse() => Whee13UI.SetActive(false);

    public void SetWhee14ActiveTrue() => Whee14UI.SetActive(true);

    public void SetWheel4ActiveFalse() => Whee14UI.SetActive(false);

    public void Wheel1Truechose() => JackCollder.instance.TrueChose();

    public void Wheel1FlaseChose() => JackCollder.instance.FalseChose();

    public void Wheel2Truechose() => JackCollderTwo.instance.TrueChose();

    public void Wheel2FlaseChose() => JackCollderTwo.instance.FalseChose();

    public void Wheel3Truechose() => JackCollderThird.instance.TrueChose();

    public void Wheel3FlaseChose() => JackCollderThird.instance.FalseChose();

    public void Wheel4Truechose() => JackCollderFlour.instance.TrueChose();

    public void Wheel4FlaseChose() => JackCollderFlour.instance.FalseChose();

    // The truck as it is seen from outside: arriving, leaving and being towed.
    public const string WhiteSmokeName = "小镇白烟效果";
    public const string BlackSmokeName = "小镇黑烟效果";

    private const int BodyChild = 1;
    private const int FirstCrate = 7;
    private const int LastCrate = 11;
    private const float LeavingSeconds = 2.5f;

    /// <summary>The model's children, in the order of the saved tyres.</summary>
    private static readonly int[] WheelChildren = [2, 3, 5, 4];

    /// <summary>The model that arrives and leaves.</summary>
    public SceneObject StartCar = null!;

    /// <summary>Where it comes to a stop.</summary>
    public Transform EndPos = null!;

    /// <summary>Its smoke when the tank is empty.</summary>
    public SceneObject TownWhiteEffect = null!;

    /// <summary>Its smoke when the tyres are worn out.</summary>
    public SceneObject TownBlackEffect = null!;

    public Texture dirtyCar = null!;
    public Texture newCar = null!;

    /// <summary>Blends the two.</summary>
    public Shader Myshader = null!;

    /// <summary>By tyre number.</summary>
    public List<Texture> wheelsList = [];

    /// <inheritdoc cref="wheelsList"/>
    public List<Texture> dirtyWheelsList = [];

    /// <summary>The tow truck.</summary>
    public Template trailer = null!;

    /// <summary>The truck that it tows.</summary>
    public Template GoodsCar = null!;

    public Transform CreatGoodsCarPos = null!;
    public Transform CreatTrailerPos = null!;

    /// <summary>Where the tow truck backs up to.</summary>
    public Transform EndMovePos = null!;

    /// <summary>Takes the load off a model of the truck.</summary>
    public static void HideCrates(Transform car)
    {
        for (var crate = FirstCrate; crate <= LastCrate; crate++)
            car.Child(crate).SetActive(false);
    }

    /// <summary>Gives a model of the truck the tyres and the dirt of the real one.</summary>
    public void ChangeCarWheelTexture(SceneObject car)
    {
        for (var wheel = 0; wheel < WheelChildren.Length; wheel++)
        {
            var tyre = Truck.TyreTextures[wheel];
            MaterialOf(WheelChildren[wheel])
                .SetTexture("_MainTex", wheelsList[tyre]).SetTexture("_MainTex2", dirtyWheelsList[tyre])
                .SetFloat("_Transitions", Truck.IsDirty ? 1 : 0);
        }

        var body = MaterialOf(BodyChild);
        body.Shader = Myshader;
        body.SetTexture("_MainTex2", Truck.IsDirty ? dirtyCar : newCar).SetTexture("_MainTex1", newCar);

        Material MaterialOf(int child) => car.Transform.Child(child).Require<Renderer>().Material;
    }

    /// <summary>Ends the trip: the empty truck drives out of town, and the farm loads.</summary>
    public void LeaveTownFunction()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02010);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02006);
        MainCamera.Transform.SetParent(Transform.Parent);
        StartCar.SetActive(true);
        TownWhiteEffect.SetActive(false);
        TownBlackEffect.SetActive(false);
        HideCrates(StartCar.Transform);
        driveRoom.SetActive(false);
        var (poses, shots) = (StartCar.Require<PositionEulerAngles>(), MainCamera.Require<JCamera>());
        poses.SetCamera("离开");
        shots.Transform.LocalPosition = shots.GetPosition("离开1");
        shots.Transform.LocalEulerAngles = shots.GetAngle("离开1");
        MainCamera.FieldOfView = DrivingFieldOfView;
        this.InvokeWaitForSeconds(DriveOff, 0.5f);
        this.InvokeWaitForSeconds(TownMediator.LoadFarm, LeavingSeconds);

        void DriveOff()
        {
            shots.MoveRotate("离开2", 2);
            poses.Move("离开2", 3);
        }
    }

    /// <summary>Shows the truck broken down, and the tow truck fetching it.</summary>
    public void StretchCar()
    {
        var towed = GoodsCar.Instantiate(CreatGoodsCarPos.Position, CreatGoodsCarPos.Rotation);
        if (Truck.TyreEndurance == 0)
            this.InvokeWaitForSeconds(towed.Require<GoodsTrailer>().SetIsBrokeTrue, 0.1f);

        ChangeCarWheelTexture(towed);
        var tower = trailer.Instantiate(CreatTrailerPos.Position, CreatTrailerPos.Rotation).Require<Trailer>();
        this.InvokeWaitForSeconds(() => tower.MoveToGoodsCar(EndMovePos), 1.5f);
    }

    /// <summary>The tow truck has driven off: the repair is offered.</summary>
    public void MoveToMaintain()
    {
        MainCamera.SetActive(true);
        CarCamera.SetActive(false);
        ShowMaintainAD.Instance.ShowPanel(true);
        Trailer.instance.SceneObject.Destroy();
    }

    private void RollIn()
    {
        TownBlackEffect.SetActive(Truck.TyreEndurance == 0);
        TownWhiteEffect.SetActive(Truck.OilEndurance == 0);
        ChangeCarWheelTexture(StartCar);
        StartCar.Transform.TweenMove(EndPos.Position, ArrivalSeconds);
    }
}
