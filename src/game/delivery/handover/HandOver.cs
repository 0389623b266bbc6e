namespace Zentoro.Farmobile;

/// <summary>
/// A customer receiving the goods and paying for them. It sits on a child of its template's root, with the animation
/// that calls <see cref="Talk"/>, <see cref="Speak"/>, <see cref="HideUI"/> and <see cref="TakeMoney"/>.
/// </summary>
/// <param name="startSound">The customer's own cry of joy, if there is one.</param>
public abstract class HandOver(string? startSound) : Behaviour
{
    public const float FrameScale = 1.6f;
    public const int Tokens = 3;

    private const float PropFieldOfView = 20;

    /// <summary>Where the tokens of experience land.</summary>
    public Transform[] pos = [];

    /// <summary>The point over the customer at which the order's bubble floats.</summary>
    public Transform fxk = null!;

    public SceneObject HappyEffect = null!;

    /// <summary>A token of experience.</summary>
    public Template ExpTemplate = null!;

    /// <summary>Where the tokens appear.</summary>
    public Transform CoinCreatPos = null!;

    private Order order = null!;
    private Transform rect = null!;
    private Camera uiCamera = null!;
    private Camera? PopCamera;
    private int doubleCound = 1;
    private bool isNewGuidEnd;

    protected static string Language => BasicEntry.Ins.GetLanguage();

    protected virtual bool CheersWhenFrameCloses => true;

    protected virtual bool HidesFrameAtEnd => true;

    private static GoldCoinModel Wallet => TownMediator.Instance.GoldCoinModel;

    /// <summary>The driver hands the goods over. A countdown stands still from here on.</summary>
    public void Talk()
    {
        Say(AudioKeys.voice.v02004);
        if (GameController.RunningBar is not { } bar)
            return;

        bar.PauseBar();
        bar.IsSwitch = bar.IsOff = false;
        DriveCar.Ins.IsCanMaintain = true;
    }

    /// <summary>The customer's thanks.</summary>
    public abstract void Speak();

    /// <summary>Closes the order's bubble.</summary>
    public virtual void HideUI() => rect.TweenScale(0, 0.5f).WithEase(Ease.InBack).OnComplete(() =>
    {
        rect.TweenScale(FrameScale, 0.1f);
        rect.SetActive(false);
        if (CheersWhenFrameCloses && IsAlive)
            HappyEffect.SetActive(true);
    });

    /// <summary>Pays: first the experience, then the coins, which a video can double once the guide is over.</summary>
    public void TakeMoney()
    {
        var canDouble = false;
        if (isNewGuidEnd)
        {
            RewardVideoManage.Instance.EnterRewardVideoBefore(
                static isOn => NoteUnless(isOn, "后台广告未开启"),
                static _ => { },
                GetOnceIsADLoaded: isLoaded => NoteUnless(canDouble = isLoaded, "广告未加载完成"));
        }

        ShowExp(canDouble ? OfferDoublePay : ShowCoin);
    }

    /// <summary>An animation may call it; it does nothing.</summary>
    public void CreatCoin()
    {
    }

    /// <summary>Adds the experience, and goes on when its first token has reached the bar.</summary>
    public void ShowExp(Action callback)
    {
        if (Wallet.Level >= GoldCoinModel.TopLevel)
        {
            callback();
            return;
        }

        Wallet.AddExp(order.Value);
        for (var i = 0; i < Tokens; i++)
            ShootToken(i, i == 0 ? callback : null);
    }

    public void ShowCoin() =>
        PayOwed.Settle(() => CoinsReward._instance.ShowCoins(doubleCound, 0, doubleCound * order.Value, AfterCoins));

    /// <summary>Back into the cab, where the map decides how the trip goes on.</summary>
    public void SendOver()
    {
        if (FMB.IsCompleteTask)
        {
            FMB.ExitGame();
            return;
        }

        if (HidesFrameAtEnd)
            rect.SetActive(false);

        DriveCar.Ins.carCamera.SetActive(true);
        GameController.instance.LookFromCab();
        Transform.Parent!.SceneObject.Destroy();
        TownSmoleMap.instance.CloseNpcShow();
    }

    protected static void Say(string voice, AudioPlayMode mode = AudioPlayMode.Interrupt) =>
        SoundManager.Instance.PlayVoice(voice, mode);

    protected override void OnStart()
    {
        TripHud.ShowBackButton(false);
        isNewGuidEnd = DataManager.Prefs.GetObject<GuideData>("Guide")?.NewGuideEnd ?? false;
        order = TownMediator.Instance.OrderModel.CurrentOrder!;
        ShowFrame();
        Say(AudioKeys.voice.v02024);
        if (startSound is not null)
            SoundManager.Instance.PlaySound(startSound);

        HappyEffect.SetActive(true);
        PopCamera = Camera.Main!.Transform.Child(0).Require<Camera>();
        PopCamera.FieldOfView = UnloadScene.FieldOfView;
    }

    protected override void OnUpdate() => PlaceFrame();

    protected override void OnDestroy() => PopCamera.OrNull()?.FieldOfView = PropFieldOfView;

    private static void NoteUnless(bool isFine, string note)
    {
        if (!isFine)
            DebugBuild.Log(note);
    }

    private void ShowFrame()
    {
        (rect, uiCamera) = (TripHud.Root.Child(TripHud.DemandFrameName), TripHud.Camera);
        rect.SetActive(true);
        var icons = RM.Resources.Load<SceneObject>(Icon.Products, NormalResources.TemplateSuffix)!
            .Require<IconSprite>();
        rect.Child(0).Require<Image>().Sprite = icons.Sprites.Find(icon => icon.Name == order.Products[0].Name);
        PlaceFrame();
    }

    private void PlaceFrame() =>
        HarlCommon.UIFollowWorldObject(Camera.Main!.WorldToScreenPoint(fxk.Position), rect, uiCamera);

    private void ShootToken(int index, Action? arrived)
    {
        var token = ExpTemplate.Instantiate(CoinCreatPos.Position, Quaternion.Identity).Transform;
        var flight = token.Child(0).Require<ExpFlyToUI>();
        flight.SetCoinCount(order.Value, index);
        flight.SetShowTarger(pos[index].SceneObject);
        flight.SetCallback(arrived);
        token.LocalScale = Vector3.One * 0.2f;
        token.TweenScale(0.5f, 0.5f);
        flight.ShootExp(index);

        // What is left of it then goes when the scene does.
        this.InvokeWaitForSeconds(() => token.SetParent(Transform), 3);
    }

    private void OfferDoublePay()
    {
        var offer = ShowADmanager.Instance;
        offer.ShowPanel();
        offer.SetBtnActions(PayOnce, PayTwice);

        void PayOnce()
        {
            offer.SetActive(false);
            ShowCoin();
        }

        void PayTwice()
        {
            doubleCound = 2;
            ShowCoin();
        }
    }

    private void AfterCoins()
    {
        if (GlobalData.JF_WCDD)
        {
            (GlobalData.JF_WCDD, GlobalData.JF_BackState) = (false, 3);
            EventCollect.Sends("FMEV072");
        }

        if (GameController.RunningBar is { } bar)
            bar.SucceedOrderFunction(() => this.InvokeWaitForSeconds(SendOver, 0.5f));
        else
            SendOver();
    }
}
