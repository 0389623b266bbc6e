/*
 * Stops the trip with a choice of repairs. ShowPanel notes where the truck is headed, blurs the
 * scene and opens the panel. Coins and video both end in Repair, which changes the truck's data at
 * once and plays an animation, after which Finish clears the panel and sends the truck on. The
 * spanner leads to the service station instead, and the close button loads the farm.
 */
namespace Zentoro.Farmobile;

/// <summary>Offers to mend the truck for coins or a video, or lets the child mend it in the service station.</summary>
public sealed class ShowMaintainAD : TownOffer<ShowMaintainAD>
{
    public const int Price = 50;
    public const string AnimationName = "Animation";

    private const string ChoiceEvent = "FMEV093";
    private const string ForCoins = "金币维修";
    private const string ForVideo = "广告维修";
    private const float NewTyres = 270;
    private const float FullTank = 3000;
    private const float RepairSeconds = 5.1f;
    private const int BodyIndex = 1;
    private const int Wheels = 4;

    /// <summary>Opens the service station's games.</summary>
    public SceneObject spannerBtn = null!;

    /// <summary>The look of the clean truck.</summary>
    public Texture newCar = null!;

    public Camera mainCamera = null!;
    public Camera carUICamera = null!;
    public BaseUIView BaseUIView = null!;

    /// <summary>After the repair the truck leaves for the farm.</summary>
    public bool isGotoTown { get; private set; } = true;

    private static ITruckModel Truck => TownMediator.Instance.TruckModel;

    private GoldCoinModel Wallet => BaseUIView.GoldCoinModel;

    public void ShowPanel(bool isToTown)
    {
        var coins = Wallet.IsEnough(Price) ? "钱够" : "钱不够";
        EventCollect.Sends("FMEV092", coins + (RewardVideoManage.Instance.GetADLoaded() ? "有广告" : "没广告"));
        // Kept for Finish, which runs only after the repair: true leaves the town, false resumes
        // the drive.
        isGotoTown = isToTown;
        Blur(true);
        carUICamera.SetActive(false);
        Open();
    }

    /// <summary>
    /// Inactive children are included, so buttons that are hidden at the moment are switched too.
    /// </summary>
    public void ActiveEvents(bool isActive) =>
        GetAllInChildren<DownEvent>(includeInactive: true).ForEach(press => press.Enabled = isActive);

    protected override void OnStart()
    {
        Wire(CloseBtn, ChoiceEvent, "关闭键", () => LoadSceneManager.LoadScene("FMBLoading", nameof(SceneName.FMBFarm)));
        Wire(normalBtn, ChoiceEvent, ForCoins, RepairForCoins);
        Wire(ADBtn, ChoiceEvent, ForVideo, RepairForVideo);
        Wire(spannerBtn, ChoiceEvent, "自己维修", EnterStation);
        // Comes last because it hides the panel; the buttons are wired while it is still active.
        base.OnStart();
    }

    private void Blur(bool isOn) => mainCamera.Require<MaskBlurEffect>().Enabled = isOn;

    private void EnterStation()
    {
        Blur(false);
        SetActive(false);
        TownMediator.Instance.EnterMaintain();
    }

    /// <summary>
    /// After a successful repair the panel stays locked until it is next opened, so a second press
    /// can't charge twice.
    /// </summary>
    private void RepairForCoins()
    {
        if (Wallet.IsEnough(Price))
        {
            // Coins renew the tyres only when they are worn out, whereas a video always does. With
            // tyres at 40 and an empty tank, coins fill the tank and leave 40; a video also sets
            // the tyres to 270.
            Repair(ForCoins, Truck.TruckData.TyreEndurance <= 0);
            Wallet.Consume(Price);
            return;
        }

        // Too few coins: the choice is released and a voice plays, so another way can be picked.
        StayOpen();
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v01053);
    }

    private void RepairForVideo()
    {
        SoundManager.Instance.DestroySound(AudioKeys.voice.v02009);
        PlayVideo("车子维修", () => Repair(ForVideo, newTyres: true));
    }

    private void Repair(string paidWith, bool newTyres)
    {
        EventCollect.Sends("FMEV094", paidWith);
        Dialog.SetActive(false);
        Transform.Child(AnimationName).SetActive(true);
        if (newTyres)
            Truck.SetTyreEndurance(NewTyres);
        // Fuel left in the tank is kept, whichever way was paid.
        if (Truck.TruckData.OilEndurance <= 0)
            Truck.SetOilEndurance(FullTank);
        if (Truck.TruckData.IsDirty)
            Clean(GameController.instance.StartCar.Transform);
        DriveCar.Ins.IsCanMaintain = false;

        // The trip may go on, and the gauges would show an empty tank for the rest of it.
        OilSeekBar.instance.SetDistance();
        WheelSeekBar.instance.SetTyreDistance();
        Tweens.DelayedCall(RepairSeconds, Finish).WithTarget(this);
    }

    private void Clean(Transform truck)
    {
        truck.Child(BodyIndex).Require<Renderer>().Material.SetTexture("_MainTex2", newCar);
        // The wheels are the children right after the body: with the body at 1, this goes through
        // 2 to 5. Changing the order of the truck's children breaks it.
        for (var wheel = 1; wheel <= Wheels; wheel++)
            truck.Child(BodyIndex + wheel).Require<Renderer>().Material.SetFloat("_Transitions", 0);
        Truck.SetDirty(false);
    }

    private void Finish()
    {
        Transform.Child(AnimationName).SetActive(false);
        Blur(false);
        if (isGotoTown)
        {
            GameController.instance.LeaveTownFunction();
        }
        else
        {
            // ShowPanel switched this camera off, and the drive needs it back. The map and the
            // nearest station are also set up again here, as the truck stays in town.
            carUICamera.SetActive(true);
            TownSmoleMap.instance.OpenMapStart();
            DriveCar.Ins.NearestPos = NavMoveCar.instance.NearestMaintain();
        }

        SetActive(false);
    }
}
