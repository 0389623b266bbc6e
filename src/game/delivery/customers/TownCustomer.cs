namespace Zentoro.Farmobile;

/// <summary>
/// A customer waiting at a stop. When the truck has unloaded, a <see cref="HandOver"/> takes the customer's place.
/// The steps from <see cref="Talk"/> on are for an animation in which the customer takes the box in person instead.
/// </summary>
public abstract class TownCustomer : TownCharacter
{
    public const string ArrowPath = "角色位置指示/箭头";
    public const string CoinPlaceName = "金币生成点";

    private const string DriverName = "Farmobile-Pipo农场套装_NOani_0(Clone)";

    /// <summary>The customer's hand-over scene.</summary>
    public Template HandOverScene = null!;

    /// <summary>The boxes that can be held, in the order of the driver's.</summary>
    public List<SceneObject> boxList = [];

    /// <summary>What holds a box.</summary>
    public Transform arms = null!;

    public SceneObject coin = null!;

    private Transform arrow = null!;

    /// <summary>Keeps turning towards the truck, from the moment it is first routed here.</summary>
    public bool FacesTruck { get; set; }

    /// <summary>How a box sits in the customer's arms; null for one who takes none.</summary>
    protected virtual (Vector3 Position, Vector3 Angles)? BoxPose => null;

    protected virtual bool ShowsCoinsAtHandOver => true;

    protected virtual bool ShowsCoinsAtBox => false;

    protected virtual bool SendsDriverAway => true;

    public void SetTrue() => Set("IsMissionPeople", true);

    public void SetFalse() => Set("IsMissionPeople", false);

    public void SetCargoTrue() => Set("IsCargo", true);

    public void SetCargoFlase() => Set("IsCargo", false);

    public void CoinTrue() => coin.SetActive(true);

    public void CoinFalse() => coin.SetActive(false);

    public void ShowJianTuo() => arrow.SetActive(true);

    public void HideJianTuo() => arrow.SetActive(false);

    /// <summary>Starts the hand-over where the customer stands, turned to some angles.</summary>
    public void PlayAminator(Vector3 angles)
    {
        if (ShowsCoinsAtHandOver)
            TownMediator.Instance.ShowHideGoldCoin(true);

        HandOverScene.Instantiate(Transform.Position, Quaternion.Euler(angles));
        SetActive(false);
    }

    public virtual void Talk() => SoundManager.Instance.PlayVoice(AudioKeys.voice.v02004);

    /// <summary>Takes the box from the driver.</summary>
    public void Box()
    {
        if (BoxPose is not var (position, angles) || Pipo.intance is not { } driver)
            return;

        if (ShowsCoinsAtBox)
            TownMediator.Instance.ShowHideGoldCoin(true);

        driver.DestroyBox();
        var box = boxList[driver.index].Transform;
        box.SetActive(true);
        box.SetParent(arms);
        (box.LocalPosition, box.LocalEulerAngles) = (position, angles);
    }

    public void SetBoxFalse()
    {
        if (Pipo.intance is { } driver)
            boxList[driver.index].SetActive(false);
    }

    public void TakeMoney()
    {
        SetCargoFlase();
        this.InvokeWaitForSeconds(() => CoinFlyToUI.instance?.CreatEffect(Transform.Child(CoinPlaceName)), 0.5f);
        TakeLeave();
    }

    public void SendOver()
    {
        DriveCar.Ins.carCamera.SetActive(true);
        GameController.instance.LookFromCab();
        if (SendsDriverAway)
            SceneObject.Find(DriverName)?.Destroy();

        SceneObject.Destroy();
        TownSmoleMap.instance.CloseNpcShow();
    }

    /// <summary>What follows the payment.</summary>
    protected virtual void TakeLeave()
    {
        this.InvokeWaitForSeconds(static () => Pipo.intance?.PipoTalk(), 2);
        EndSoon();
    }

    protected void EndSoon() => this.InvokeWaitForSeconds(SendOver, 8);

    protected override void OnWake() => arrow = Transform.Child(ArrowPath);

    protected override void OnUpdate()
    {
        if (FacesTruck)
            Transform.LookAt(GameController.instance.driveRoom.Transform.Position.WithY(Transform.Position.Y));

        if (!NPCController.instance.dictgo.TryGetValue(NavMoveCar.instance.targetPos, out var awaited))
            return;

        if (awaited == SceneObject)
            ShowJianTuo();
        else
            HideJianTuo();
    }
}
