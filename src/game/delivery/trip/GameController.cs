namespace Zentoro.Farmobile;

/// <summary>
/// One trip through town, from the truck rolling in to its leaving. It counts the visits, and holds what the map, the
/// stops, the lever and the service station share.
/// </summary>
[ScriptExecutionOrder(-50)]
public sealed partial class GameController : TownFixture<GameController>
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
}
