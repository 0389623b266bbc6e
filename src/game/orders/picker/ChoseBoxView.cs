namespace Zentoro.Farmobile;

/// <summary>The game's picker bar. A scene may have several; each takes the kinds of item that its name says.</summary>
public sealed partial class ChoseBoxView : ChoseBoxBase
{
    public const string DecorateBar = "DecorateChoseBox";
    public const string FishBar = "FishChoseBox";

    private const string TipId = "选择框提示";
    private const int PulsingChild = 4;
    private const int FenceTab = 3;

    /// <summary>The close button.</summary>
    public SceneObject? Exit;

    /// <summary>Shows a child who only taps that the item has to be dragged.</summary>
    public SceneObject DragTip = null!;

    /// <summary>The decoration bar's strips, one for each of its <see cref="toggles"/>.</summary>
    public List<RectTransform> ItemContainers = [];

    public List<Toggle> toggles = [];

    /// <summary>Draws the cells' pictures, which it can turn grey.</summary>
    public Shader material = Shaders.Transparent;

    /// <summary>The grid on which ornaments stand. Fences have no use for it.</summary>
    public SceneObject? DecorateGrid;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject(ContextKey.Root)] private readonly SceneObject _root = null!;
    [Inject] private readonly ChoseBoxHideEndSignal _hidden = null!;

    private ChoseBoxData _choseBoxData = new();
    private ChoseBoxData[] _tabs = [];

    public Signal DownExitSignal { get; } = new();

    private IEnumerable<AttriArray> Cells => ItemList.Select(cell => cell.Require<AttriArray>());

    public void Init() => Exit?.Add<DownEvent>().SetAction((button, _) => _buttonEffect.Play(button.Transform, Close));

    public void Create(ChoseBoxData data)
    {
        if (!Accepts(data.ItemType))
            return;

        Open(data, CreateCells(data, ItemContainer));
        foreach (var cell in ItemList.Take(data.ShowNum))
            cell.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Opens the decoration bar, on any one of its tabs.</summary>
    public void CreateBoxs(ChoseBoxData[] datas)
    {
        if (!Accepts(datas[0].ItemType))
            return;

        _tabs = datas;
        Open(datas[0], [.. datas.SelectMany((tab, index) => CreateCells(tab, ItemContainers[index]))]);
        SetToLastPosition();

        var first = Rng.Range(0, datas.Length);
        foreach (var (index, toggle) in toggles.Index().OrderBy(tab => tab.Index != first))
            toggle.IsOn = index == first;
        UpdatePanel();
    }

    /// <summary>Shows the tab whose toggle is on.</summary>
    public void UpdatePanel()
    {
        for (var i = 0; i < _tabs.Length; i++)
        {
            ItemContainers[i].SetActive(toggles[i].IsOn);
            if (!toggles[i].IsOn)
                continue;

            (ItemContainer, _choseBoxData) = (ItemContainers[i], _tabs[i]);
            SetMaxAndMin(_tabs[i].ItemDatas.Count);
            DecorateGrid?.SetActive(i != FenceTab);
        }
    }

    public void Hide()
    {
        if (!PanelState)
            return;

        DragTip.SetActive(false);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01076);
        _buttonEffect.State = true;
        HidePanel();
        RewardVideoManage.Instance.Exit();
    }

    /// <summary>Makes the cells that an order needs pulse, again and again.</summary>
    public void StartTip()
    {
        var items = _choseBoxData.ItemDatas;
        if (items.Exists(item => item.IsNeed) && !items.Exists(item => item.IsNew))
            ItemContainer.TweenAnchoredPosition(Vector2.Zero, 0.3f);
        Tip();
    }

    public void StopTip()
    {
        Tweens.Kill(TipId);

        // Until the bar takes touches its strip is moving for the demonstration, whose end is what enables them.
        if (CanMoving)
            ItemContainer.KillTweens();

        foreach (var part in ItemList.Select(cell => cell.Transform.Child(PulsingChild)))
        {
            part.KillTweens();
            part.LocalScale = Vector3.One;
        }
    }

    /// <summary>Newly unlocked seeds pop in one after another.</summary>
    protected override void Show()
    {
        var count = _choseBoxData.ShowNum;
        if (_choseBoxData.ItemType != ItemType.Seed || count == 0)
        {
            base.Show();
            return;
        }

        foreach (var (index, cell) in ItemList.Take(count).Index())
        {
            cell.Transform.TweenScale(1, 0.3f).WithEase(Ease.OutBounce).WithDelay(index * 0.15f)
                .OnStart(() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01081));
        }

        // Tied to the panel, so that a hide in the meantime cancels it.
        Tweens.DelayedCall((count - 1) * 0.1f + 0.3f, () => AddEvent(ItemList.Count > 3), unscaled: false)
            .WithTarget(Panel);
    }

    protected override void ShowMove() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01077);

    protected override void ShowEnd() => _buttonEffect.State = false;

    protected override void HideEnd()
    {
        // When the net or the bait follows the fish bar, the pond frees the buttons itself.
        var isFarm = _root.Name.Contains("Farm");
        if (isFarm && _binder.GetInstance<RoleModel>().FishDemand is DemandType.渔网 or DemandType.鱼食)
            return;

        _buttonEffect.State = false;
        if (isFarm)
            _hidden.Dispatch();
    }

    private bool Accepts(ItemType kind) => Name switch
    {
        DecorateBar => kind == ItemType.Decorate,
        FishBar => kind == ItemType.Fish,
        _ => kind is not (ItemType.Decorate or ItemType.Fish),
    };

    private void Open(ChoseBoxData data, List<SceneObject> cells)
    {
        Panel.SetAnchoredPosition("初始");
        Init(cells, data.ItemType != ItemType.Seed);
        _choseBoxData = data;
        _buttonEffect.State = true;
        (IsDragUI, Plane, Offset, ShowTime) = (data.IsDragUI, data.Plane, data.Offset, 0.5f);
        Exit?.SetActive(!_guide.IsGuiding);
        RewardVideoManage.Instance.EnterRewardVideoBefore(
            refreshAction: ShowAdvertState, isAutoRefreshAdLoad: true, GetOnceIsADLoaded: ShowAdvertState);
    }

    private List<SceneObject> CreateCells(ChoseBoxData data, RectTransform container) =>
    [
        .. data.ItemDatas.Select((item, index) =>
        {
            var cell = data.Item.Instantiate(container);
            cell.SetLayer(container.SceneObject.Layer);
            cell.Transform.LocalPosition = IsHorizontal
                ? (70 + index * ItemDis, Name == FishBar ? -50.8f : -55.2f, 0.1f)
                : (0, -125 - index * ItemDis, 0.1f);
            cell.Require<AttriArray>().Show(item, data.ItemType, material);
            return cell;
        }),
    ];

    private void Tip()
    {
        var wanted = Cells.Where(cell => (cell.Item.IsNeed || cell.Item.IsIndirectNeed) && !cell.Item.IsForbidden);
        foreach (var cell in wanted)
            cell.Transform.Child(PulsingChild).TweenScale(1.2f, 0.25f).WithLoops(4, LoopMode.Yoyo);

        Tweens.Kill(TipId);
        Tweens.DelayedCall(3, Tip).WithId(TipId).WithTarget(this);
    }

    private void Close()
    {
        if (_decorating.OpenState)
            EventCollect.PagePath("Farmobile-农场-装饰", "UI栏叉键");
        DownExitSignal.Dispatch();
    }
}
