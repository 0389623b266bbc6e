/*
 * Asks how the packed orders get to town and carries out the answer. ShowPanel resets the state
 * and opens the dialog, and both buttons go through Choose, which lets one choice in at a time.
 * Driving hides the panel and signals the warehouse. Hiring spends a free hire or plays a video,
 * then SendTruck, CompleteHire and EndHire follow one another through callbacks: the truck leaves,
 * the orders are paid and finished, and the warehouse is refreshed and closed.
 */
namespace Zentoro.Farmobile;

/// <summary>The choice between driving the packed orders to town and hiring a truck to deliver them.</summary>
public sealed class SendProductByAD : View
{
    public const string HiresKey = "雇佣送货次数1";

    private const int HiresForVideo = 2;
    private const int LastGuidedOrder = 3;
    private const string TruckSound = AudioKeys.Sound.h03fmb02010;

    /// <summary>Its first child is the dialog.</summary>
    public SceneObject _sendProductPanel = null!;

    public SceneObject _sendNormalBtn = null!;
    public SceneObject _sendADViewBtn = null!;

    /// <summary>The attention animation of the hire button.</summary>
    public SimpleAnimation animation = null!;

    /// <summary>The free hires. Its parent shows while there are some, and <see cref="adImage"/> otherwise.</summary>
    public Text countText = null!;

    public SceneObject adImage = null!;

    /// <summary>The hired truck driving off.</summary>
    public TweenPlayer carMoveAnim = null!;

    public WarehouseView warehouseView = null!;
    public FarmExpFlyEffect farmExpFlyEffect = null!;
    public BaseUIView BaseUIView = null!;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;

    private Attention _attention = null!;
    /// <summary>
    /// Set by Choose and held through the whole delivery. ShowPanel, a video that comes to nothing
    /// and EndHire clear it.
    /// </summary>
    private bool isClick;

    /// <summary>
    /// The static reference would outlive the view, so a world reset clears it.
    /// </summary>
    static SendProductByAD() => World.OnReset(() => _instance = null);

    /// <summary>Null outside the farm, and until it wakes.</summary>
    public static SendProductByAD? _instance { get => field.OrNull(); private set; }

    /// <summary>The free hires that are left.</summary>
    public int UseHireCount
    {
        // With nothing stored yet the answer is 1, so the first hire is free.
        get => DataManager.Prefs.GetInt(HiresKey, 1);
        set
        {
            DataManager.Prefs.SetValue(HiresKey, value);
            ShowHireCount();
        }
    }

    private Transform Dialog => _sendProductPanel.Transform.Child(0);

    public void ShowPanel(ADPanelType panelType)
    {
        // Choose refuses a press while either of the first two flags is set, so both must be down
        // before the dialog can be answered.
        isClick = _buttonEffect.State = warehouseView.canPlayVoice = false;
        ShowHireCount();
        // The hire button is grey only with no free hire and no video loaded. It still takes
        // presses then, and HireForVideo answers them with a voice.
        var canHire = UseHireCount > 0 || RewardVideoManage.Instance.GetADLoaded();
        foreach (var image in _sendADViewBtn.GetAllInChildren<Image>(includeInactive: true))
            image.Material.SetFloat("_Gray", canHire ? 0 : 1);
        _attention.Stop();
        EventCollect.Sends("FMEV097", $"{UseHireCount}");
        // Other panel types get the refreshed count and button colour, but no dialog.
        if (panelType != ADPanelType.送货广告面板)
            return;

        _sendProductPanel.SetActive(true);
        // An earlier opening may still be scaling the dialog, so its tweens are ended and full
        // size restored before the new one begins.
        Dialog.KillTweens();
        Dialog.LocalScale = Vector3.One;
        KerrowExtention.PlayPanelScale(Dialog, _attention.StartIfVideoLoaded);
    }

    /// <summary>Empties the order boxes.</summary>
    public void DestoryObjs() => warehouseView.ClearProducts();

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        _attention = new(this, animation);
        _sendNormalBtn.WhenPressed(() => Choose("FMEV098", Drive));
        _sendADViewBtn.WhenPressed(() => Choose("FMEV099", Hire));
    }

    /// <summary>Going back out of the warehouse takes an unanswered question with it.</summary>
    [Listens<WarehouseSignal>]
    private void WarehouseState(bool open)
    {
        // SendTruck has already switched the dialog off, so leaving the warehouse during a
        // delivery doesn't count as an unanswered question.
        if (!open && Dialog.SceneObject.ActiveInHierarchy)
            HidePanel();
    }

    private void ShowHireCount()
    {
        countText.Value = $"{UseHireCount}";
        countText.Transform.Parent!.SetActive(UseHireCount > 0);
        adImage.SetActive(UseHireCount == 0);
    }

    private void HidePanel()
    {
        _sendProductPanel.SetActive(false);
        warehouseView.canPlayVoice = true;
    }

    private void Choose(string eventId, Action choice)
    {
        if (isClick || _buttonEffect.State)
            return;

        isClick = true;
        EventCollect.Sends(eventId);
        choice();
    }

    private void Drive() => _buttonEffect.Play(_sendNormalBtn.Transform, () =>
    {
        HidePanel();
        warehouseView.DownSendProductSignal.Dispatch();
    });

    private void Hire()
    {
        _attention.Stop();
        // Only the video path waits for the button's bounce; a free hire sends the truck at once.
        if (UseHireCount == 0)
        {
            _buttonEffect.Play(_sendADViewBtn.Transform, HireForVideo);
            return;
        }

        UseHireCount--;
        SendTruck(null);
    }

    private void HireForVideo()
    {
        if (RewardVideoManage.Instance.GetADLoaded())
        {
            VideoOffer.Play("仓库送货", () => SendTruck(GrantHires), () => isClick = false);
            return;
        }

        // Without a video the panel stays up, and unlocking it lets the child drive instead.
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v05002);
        isClick = false;
    }

    private void GrantHires()
    {
        EventCollect.Sends("FMEV100");
        // Set when the truck has gone, and the trip just paid for isn't deducted: one video at
        // count 0 gives this delivery and two more free ones.
        UseHireCount = HiresForVideo;
    }

    private void SendTruck(Action? gone)
    {
        Dialog.SetActive(false);
        SoundManager.Instance.PlaySound(TruckSound);
        // Replaced on each trip, so a grant from an earlier video can't run again after a free
        // hire. The grant comes before the orders are completed.
        carMoveAnim.Completed = () =>
        {
            SoundManager.Instance.DestroySound(TruckSound);
            gone?.Invoke();
            CompleteHire();
        };
        carMoveAnim.Restart();
    }

    private void CompleteHire()
    {
        _guide.IsGuiding = false;
        BaseUIView._backButton.SetActive(true);
        // FindAll returns a new list, so orders can be finished while it is walked, and reversing
        // it leaves the order book as it was. Two packed orders worth 30 and 20 make one payment
        // of 50 coins, while experience is added as 30 and 20.
        var packed = _orders.Orders.FindAll(order => order is { Meet: true, Full: true });
        var coins = packed.Sum(order => order.Value);
        packed.Reverse();

        // Paid now and not by the shower, and in the one write that takes the orders away: the game may end any time.
        DataManager.Together(() =>
        {
            packed.ForEach(Deliver);
            _wallet.Add(coins, false);
            _wallet.Save();
        });
        BaseUIView.RoleInfoUIActive(true);
        farmExpFlyEffect.Show(() => CoinsReward._instance.ShowCoins(1, 0, 0, EndHire));
    }

    private void Deliver(Order order)
    {
        // FinishOrder takes no argument and works on the current order, so this must be set first.
        _orders.CurrentOrder = order;
        if (order.IsTime)
            EventCollect.Sends("FMEV065");
        _wallet.AddExp(order.Value);
        warehouseView._isFirstOpen = true;
        _orders.FinishOrder();
        // Compared after each order and not after the batch, because several deliveries at once
        // could carry the count past 3.
        if (_orders.CompleteOrderNum == LastGuidedOrder)
            warehouseView.CleanJQChangeEventSignal.Dispatch();
        EventCollect.Sends("FMEV052");
    }

    /// <summary>
    /// Runs last, handed on through the flying effect and the coin shower, so the warehouse is
    /// rebuilt only after both.
    /// </summary>
    private void EndHire()
    {
        _orders.Check();
        warehouseView._isFirstOpen = true;
        warehouseView.RefreshProductsList();
        DestoryObjs();
        warehouseView.OpenRefreshOrder();
        HidePanel();
        warehouseView.Close();
        // CompleteHire turned the role info on for the payment; it goes off again if the warehouse
        // still counts as open.
        if (_warehouse.OpenState)
            BaseUIView.RoleInfoUIActive(false);
        isClick = false;
    }
}
