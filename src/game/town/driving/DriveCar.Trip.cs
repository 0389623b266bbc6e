namespace Zentoro.Farmobile;

// The trip around the driving: the opening camera flight, new routes and the service check.
public sealed partial class DriveCar
{
    private const float ArrowDelay = 2;

    /// <summary>The truck and its driver as the unloading scenes show them.</summary>
    public Template CarTemplate = null!;

    /// <inheritdoc cref="CarTemplate"/>
    public Template PipoTemplate = null!;

    public Camera MianCamera = null!;

    /// <summary>The cab's camera.</summary>
    public Camera carCamera = null!;

    /// <summary>The buttons of the repair offer that need a video; the first is the one that plays it.</summary>
    public List<SceneObject> buttonsColor = [];

    /// <inheritdoc cref="carCamera"/>
    public Camera CarCamera => carCamera;

    /// <summary>Asks for the route to be planned again at the next physics step.</summary>
    public bool IsDrawNewRoad { get; set; }

    /// <summary>Service is pending.</summary>
    public bool IsCanMaintain { get; set; }

    /// <summary>Goods are being handed over.</summary>
    public bool IsSending { get; set; }

    /// <summary>How many routes the truck has taken over.</summary>
    public int num { get; set; }

    /// <summary>The service station that was last found to be nearest.</summary>
    public Transform? NearestPos { get; set; }

    /// <summary>Offers a repair if the truck needs one. Otherwise the map opens, while there are goods left.</summary>
    public void IsNeedMaintain()
    {
        if (TownMediator.Instance.IsEnterMaintain())
        {
            OfferRepair();
        }
        else if (!GameController.instance.IsSendGoodsOver)
        {
            NavMoveCar.instance.NearestMaintain();
            this.InvokeWaitForSeconds(TownSmoleMap.instance.OpenMapStart, 0.2f);
        }
    }

    /// <summary>Plans the way to the target again. On the way to a station only the map follows the new plan.</summary>
    public void NewRoad()
    {
        var (routes, buttons) = (NavMoveCar.instance, ButtonController.instance);
        var stop = buttons.NPCPosList.IndexOf(routes.targetPos);
        if (stop >= 0)
        {
            buttons.RouteToStop(stop + 1);
        }
        else if (routes.IsBoundForStation)
        {
            buttons.PosList = routes.SetTargetPos(routes.targetPos);
            routes.DrawLine();
        }

        IsDrawNewRoad = false;
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02010).IsLoop = true;
        this.InvokeWaitForSeconds(FlyIntoCab, 0.5f);
        _path.AddRange(NavMoveCar.instance.SetTargetPos(NavMoveCar.instance.targetPos));
        Tweens.Value(0, CruisingSpeed, 2, speed => _currentSpeed = speed).WithTarget(this);
    }

    private void FlyIntoCab()
    {
        var shots = MianCamera.Require<JCamera>();
        shots.Rotate("推进", 2);
        shots.Move("推进", 2).OnComplete(() =>
        {
            shots.Rotate("推进2", 0.5f);
            shots.Move("推进2", 0.5f).WithEase(Ease.InOutBack).OnComplete(() => TakeTheWheel(shots));
        });
    }

    private void TakeTheWheel(JCamera shots)
    {
        GearsLight.instance.Require<BoxCollider>().Enabled = true;
        GameController.instance.StartCar.SetActive(false);
        GameController.instance.CarUICamera.SetActive(true);
        shots.Transform.SetParent(Transform);
        (shots.Transform.Position, shots.Transform.EulerAngles) = (shots.GetPosition("路面镜头"), shots.GetAngle("路面镜头"));
        IsNeedMaintain();
    }

    private void KeepUpWithDestination()
    {
        var (routes, buttons) = (NavMoveCar.instance, ButtonController.instance);
        if (routes.TargetOrder is { } order)
            TownMediator.Instance.OrderModel.CurrentOrder = order;

        if (buttons.IsChangeRoad)
        {
            num++;
            _path.Clear();
            _path.AddRange(buttons.PosList);
            buttons.IsChangeRoad = false;
        }

        if (IsDrawNewRoad)
        {
            NewRoad();
            NewNavEffect.instance.OffEffect();
            this.InvokeWaitForSeconds(
                static () => NewNavEffect.instance.EveryPos(ButtonController.instance.PosList), ArrowDelay);
            routes.DrawASeeLine(routes.targetPos);
        }
    }

    private void OfferRepair()
    {
        IsCanMaintain = true;
        ShowMaintainAD.Instance.ShowPanel(false);
        RewardVideoManage.Instance.EnterRewardVideoBefore(null, ShowVideoReady, true, null, ShowVideoReady);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v02009);
    }

    private void ShowVideoReady(bool isReady)
    {
        // The video manager outlives the town, and may answer after it has gone.
        if (!IsAlive)
            return;

        foreach (var button in buttonsColor)
            button.Require<Image>().Material.SetFloat("_Gray", isReady ? 0 : 1);
        buttonsColor[0].Get<DownEvent>()?.Enabled = isReady;
    }
}
