namespace Zentoro.Farmobile;

/// <summary>The object under which the service station is put while it is open.</summary>
public sealed class MaintainView : View;

/// <summary>Opens and closes the service station, and starts the first of its games that the truck needs.</summary>
public sealed class MaintainMediator : Mediator<MaintainView>
{
    private const float StartDelay = 1;

    static MaintainMediator() => World.OnReset(() => instance = null!);

    public static MaintainMediator instance { get; private set; } = null!;

    [Inject] public ChoseBoxSignal ChoseBoxSignal { get; private set; } = null!;

    [Inject] public ChoseBoxHideSignal HideChoseBoxSignal { get; private set; } = null!;

    [Inject] public ChoseBoxSetLastPositionSignal GetChoseBoxSetLastPositionSignal { get; private set; } = null!;

    [Inject] public GoldCoinModel GoldCoinModel { get; private set; } = null!;

    [Inject] public ITruckModel TruckModel { get; private set; } = null!;

    public List<Tyre> TyreList { get; private set; } = [];

    public List<Oil> OilList { get; private set; } = [];

    [Inject] private IConfig Config { get; set; } = null!;

    /// <summary>The tyre comes first, then the wash, then the fuel.</summary>
    private IStationGame? NeededGame => TruckModel.TruckData switch
    {
        { TyreEndurance: <= 0 } => ChangeStart.instance,
        { IsDirty: true } => CarWash.instance,
        { OilEndurance: <= 0 } => AddOil.instance,
        _ => null,
    };

    /// <summary>0 for a name that is not on sale.</summary>
    public float GetTyreEndurance(string tyreName) =>
        TyreList.Where(tyre => tyre.Name == tyreName).Select(static tyre => tyre.Endurance).FirstOrDefault();

    /// <inheritdoc cref="GetTyreEndurance"/>
    public float GetOilEndurance(string oilName) =>
        OilList.Where(oil => oil.Name == oilName).Select(static oil => oil.Endurance).FirstOrDefault();

    /// <summary>Stores the wallet together with what it has paid for.</summary>
    public void SavePurchase() => DataManager.Together(() =>
    {
        TruckModel.Save();
        GoldCoinModel.Save();
    });

    [Listens<MaintainSignal>]
    public void Maintain(bool enter)
    {
        if (enter)
            Open();
        else
            Close();
    }

    protected override void OnRegister()
    {
        instance = this;
        var supplies = Config.Get<SupplyConfig>(DataConfig.SupplyConfig);
        (TyreList, OilList) = ([.. supplies.TyreList], [.. supplies.OilList]);
    }

    protected override void OnRemove() => instance = null!;

    [Listens<BackSignal>]
    private void ClickBackButton() => AddOil.instance?.SetLayerDefault();

    [Listens<ChoseBoxDragEndSignal>]
    private void ChoseBoxDragEnd(SceneObject tyre)
    {
        if (ChangeStart.instance is { } game)
            game.Use(tyre);
        else
            tyre.Destroy();
    }

    private void Open()
    {
        Log.Info($"能行驶公里数{TruckModel.TruckData.TyreEndurance}");
        Log.Info($"当前油量{TruckModel.TruckData.OilEndurance}");
        if (MaintainController.instance != null)
            return;

        var station = GameController.instance.maintainScence.Instantiate(Transform).Require<MaintainController>();
        station.IsNeedWashCar();
        ShowMaintainAD.Instance.SetBtnActions(Play, SkipForVideo);

        // The repair offer has been answered outside, so it is not made again.
        station.InvokeWaitForSeconds(Play, StartDelay);
    }

    private void Close()
    {
        ChangeStart.instance?.ExitFunction();
        AddOil.instance?.ExitFunction();
        HideChoseBoxSignal.Dispatch();
        GameController.instance.Exit();
    }

    private void Play()
    {
        NeededGame?.Enabled = true;
        ShowMaintainAD.Instance.SetActive(false);
    }

    private void SkipForVideo()
    {
        if (NeededGame is not { } game)
            return;

        (game.isViewedAD, game.Enabled) = (true, true);
        game.ViewedAD();
    }
}
