/*
 * Opens a bar of item cells, lets the player drag an item out of it, and offers an advert for a
 * locked one. Create and CreateBoxs build the cells and hand them to Open for the shared set-up;
 * Show, ShowEnd and HideEnd then follow the panel in and out. A press starts in DownItem, may pass
 * through OnDrag or LeavePanel, and ends in UpItem, with _tapEnds carried between them to tell a
 * tap from a drag. _choseBoxData belongs to the tab on show and decides the models and the
 * statistics, so it has to change together with ItemContainer.
 */
namespace Zentoro.Farmobile;

/// <summary>The game's picker bar. A scene may have several; each takes the kinds of item that its name says.</summary>
public sealed class ChoseBoxView : ChoseBoxBase
{
    public const string DecorateBar = "DecorateChoseBox";
    public const string FishBar = "FishChoseBox";

    private const string TipId = "选择框提示";
    /// <summary>
    /// Index of the child that Tip scales and StopTip resets, so the order of a cell's children
    /// matters.
    /// </summary>
    private const int PulsingChild = 4;
    /// <summary>
    /// Position in the array given to CreateBoxs, whose order therefore decides for which tab
    /// UpdatePanel hides the grid.
    /// </summary>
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
        // Returns with nothing changed when this bar does not take the kind, so a request can be
        // put to several bars and only a matching one opens.
        if (!Accepts(data.ItemType))
            return;

        Open(data, CreateCells(data, ItemContainer));
        // The first ShowNum cells start at size zero so that Show can let seeds pop in. ItemList
        // is read after Open, which passes the new cells to the base class.
        foreach (var cell in ItemList.Take(data.ShowNum))
            cell.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Opens the decoration bar, on any one of its tabs.</summary>
    public void CreateBoxs(ChoseBoxData[] datas)
    {
        if (!Accepts(datas[0].ItemType))
            return;

        _tabs = datas;
        // The cells of all tabs form one list in tab order, each under the strip with its tab's
        // index, so there must be at least as many strips as tabs.
        Open(datas[0], [.. datas.SelectMany((tab, index) => CreateCells(tab, ItemContainers[index]))]);
        SetToLastPosition();

        var first = Rng.Range(0, datas.Length);
        // False sorts before true, so the chosen toggle goes on before the others go off. With
        // four tabs and first = 2, the order is 2, 0, 1, 3.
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
            // The list built in CreateBoxs spans all tabs, so the limits come from the count of
            // this tab alone.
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
        // Stays true until HideEnd clears it, just as it does between Open and ShowEnd.
        // SeedChoseBox.GoBack does nothing while it is set.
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

        // A tween killed halfway leaves its part swollen, so the size is put back to 1.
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
            // With three new seeds the pops start at 0, 0.15 and 0.3 seconds. The sound hangs on
            // the start, so each is heard with its own cell.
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
        // RoleModel is looked up only on the farm, because && stops at a false isFarm. Leaving
        // here keeps the buttons' state set and sends no signal.
        if (isFarm && _binder.GetInstance<RoleModel>().FishDemand is DemandType.渔网 or DemandType.鱼食)
            return;

        _buttonEffect.State = false;
        if (isFarm)
            _hidden.Dispatch();
    }

    /// <summary>
    /// Goes by the scene object's name, so renaming a bar changes what it takes.
    /// </summary>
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
        // For a bar with tabs this is only the first tab's data; UpdatePanel replaces it once a
        // toggle has been chosen.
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
            // If ItemDis were 100, a horizontal bar would put its cells at x = 70, 170, 270 and a
            // vertical one at y = -125, -225, -325.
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
        // Four yoyo loops of 0.25 seconds go up, down, up, down, so the pulse takes one second and
        // ends at the size at which it began.
        foreach (var cell in wanted)
            cell.Transform.Child(PulsingChild).TweenScale(1.2f, 0.25f).WithLoops(4, LoopMode.Yoyo);

        // Drops a call still waiting from an earlier StartTip, so that only one chain of repeats
        // runs.
        Tweens.Kill(TipId);
        Tweens.DelayedCall(3, Tip).WithId(TipId).WithTarget(this);
    }

    private void Close()
    {
        if (_decorating.OpenState)
            EventCollect.PagePath("Farmobile-农场-装饰", "UI栏叉键");
        DownExitSignal.Dispatch();
    }

    // What a cell does under the finger: a tap offers its advert, a drag brings its item out.
    public const string UnlockEffect = "Assets/Resources/Effect/农场新增特效/UI栏物体解锁/UI栏物体解锁";
    public const string GlintEffect = "Assets/Resources/Effect/农场新增特效/UI栏物体扫光/UI栏物体扫光";

    private const float LongestTap = 0.2f;

    /// <summary>Seeds are dragged in a close-up of the seeder, whose hopper they must not hide.</summary>
    private const float SeedScale = 0.8f;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject(MyPoolType.Model)] private readonly IMyPool _models = null!;

    /// <summary>The time until which the press still counts as a tap.</summary>
    private float _tapEnds = float.MinValue;

    /// <summary>The names of the bar and of its items in the statistics.</summary>
    private (string Bar, string Item)? ReportedAs => _choseBoxData.ItemType switch
    {
        ItemType.Decorate => ("装饰栏", "装饰道具"),
        ItemType.Seed => ("种子栏", "种子道具"),
        ItemType.Chicken => ("鸡圈幼崽", "幼崽道具"),
        ItemType.Sheep => ("羊圈幼崽", "幼崽道具"),
        ItemType.Cow => ("牛圈幼崽", "幼崽道具"),
        ItemType.Rabbit => ("兔圈幼崽", "幼崽道具"),
        _ => null,
    };

    /// <summary>
    /// A locked cell is not marked as chosen but still starts the tap time, since a tap on it leads
    /// to the advert. An unlocked but forbidden one leaves before that.
    /// </summary>
    protected override void DownItem(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        if (!parts.IsLocked)
        {
            if (parts.Item.IsForbidden)
                return;

            parts.IsChosen = true;
            DragTip.SetActive(false);
        }

        // A press that begins at 10.0 is a tap if it ends before 10.2, and no longer at 10.2
        // itself.
        _tapEnds = Time.Now + LongestTap;
    }

    protected override void OnDrag() => _tapEnds = float.MinValue;

    protected override void UpItem(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        parts.IsChosen = false;
        if (Time.Now >= _tapEnds)
            return;

        if (parts.IsLocked)
            OfferAdvert(parts);
        else if (_guide.IsGuiding)
            DragTip.SetActive(true);
    }

    protected override void LeavePanel(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        var item = parts.Item;
        if (parts.IsLocked || item.IsForbidden)
            return;

        // Ended before the price check, so that a drag refused for lack of coins is not taken for
        // a tap.
        _tapEnds = float.MinValue;
        if (!_wallet.IsEnough(item.isADLock ? 0 : item.Price))
            return;

        DragObject = CreateModel(item.Name);
        // SeedChoseBox.ChoseBoxDragEnd uses this name to find the seed's configuration and to
        // return the model to its pool.
        DragObject.Name = item.Name;
        DragObject.SetLayer(HarvestEffect.FlightLayer);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01075);
        if (item.Name.EndsWith(DecorateCheck.Windmill))
            DragObject.GetInChildren<Animator>()?.Enabled = false;
    }

    private SceneObject CreateModel(string name)
    {
        var kind = _choseBoxData.ItemType;
        var isAnimal = kind is ItemType.Fish or ItemType.Chicken or ItemType.Sheep or ItemType.Cow or ItemType.Rabbit;
        var path = _choseBoxData.HeadPath + name + (isAnimal ? PlotStage.Planted.ToString() : "");
        // Seeds come from the pool by name alone and make no use of the path. Other models are
        // loaded, and a missing one throws.
        var model = kind == ItemType.Seed
            ? _models.GetInstance(name)
            : RM.Resources.LoadSceneObject(path) ?? throw new MissingContentException("model", path);

        var pose = model.Transform;
        if (kind == ItemType.Seed || isAnimal)
        {
            // Set anew for each drag, because SeedChoseBox.Toss shrinks a seed from 0.8 to 0.32
            // before it goes back to the pool.
            pose.LocalScale = Vector3.One * (kind == ItemType.Seed ? SeedScale : kind == ItemType.Fish ? 2.5f : 2);
            pose.EulerAngles = (0, isAnimal ? Rng.Range(0f, 360f) : 0, 0);
        }
        else if (kind == ItemType.Trye)
        {
            pose.EulerAngles = Camera.Main!.Transform.EulerAngles + new Vector3(0, 90, 0);
        }

        model.SetActive(true);
        return model;
    }

    /// <summary>Locked cells are grey while there is no advert to unlock them with.</summary>
    private void ShowAdvertState(bool canPlay)
    {
        foreach (var cell in ItemList)
        {
            if (cell != null && cell.Require<AttriArray>() is { IsLocked: true } locked)
                locked.IsGrey = !canPlay;
        }
    }

    private void OfferAdvert(AttriArray cell)
    {
        // Read before the video starts, so that the later reports name the same bar even if
        // another tab is shown by then.
        var names = ReportedAs;
        Report("FMEV105", names?.Bar);
        RewardVideoManage.Instance.PlayVideo(Finished, isAutoRefreshAdLoad: true);

        void Finished(bool isRewarded)
        {
            // The cell may be gone by the time the video ends.
            if (cell == null)
                return;

            if (!isRewarded)
            {
                Report("FMEV107", names?.Item);
                RM.Resources.LoadSceneObject(GlintEffect, cell.Transform);
                return;
            }

            SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
            Report("FMEV106", names?.Bar);
            Report("FMEV107", names?.Item);
            Report("FMEV108", names?.Item);
            cell.Unlock();
            RM.Resources.LoadSceneObject(UnlockEffect, cell.Transform);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05001);
        }
    }

    /// <summary>
    /// A null detail sends nothing, which leaves out the kinds for which ReportedAs has no names.
    /// </summary>
    private static void Report(string eventId, string? detail)
    {
        if (detail is not null)
            EventCollect.Sends(eventId, detail);
    }
}
