namespace Zentoro.Farmobile;

/// <summary>The nine machines and all that is drawn over them. Every list here is in the machines' order.</summary>
public sealed class FactoryView : View
{
    /// <summary>The scale at which panels and bars, which are measured in pixels, stand in the world.</summary>
    public const float SignScale = 0.01f;

    /// <summary>The layer of what can be touched over a machine.</summary>
    public const int TouchLayer = FarmLayers.Tappable;

    private const float PopSeconds = 0.3f;

    public List<SceneObject> Factorys = [];
    public List<Animator> FactoryAnimators = [];

    /// <summary>The colliders over which a material must be let go.</summary>
    public List<SceneObject> FactoryDragSuccessTriggers = [];

    /// <summary>Each is on while the vehicle has called up its machine.</summary>
    public List<SceneObject> AreaEffects = [];

    /// <summary>A padlock on the mat of each machine, shown while the machine is locked.</summary>
    public List<SceneObject> Padlocks = [];

    /// <summary>Has a preset for each machine's bar, under the machine's name.</summary>
    public Transform ProgressPosition = null!;

    /// <summary>Likewise for panel and finished product.</summary>
    public Transform ProductPosition = null!;

    /// <summary>Likewise for the point at which material goes in.</summary>
    public Transform DropPosition = null!;

    /// <summary>The colour of each machine's first part while it is locked.</summary>
    public List<Color> AllColors = [];

    /// <summary>The colour of the other parts.</summary>
    public Color NotUnlockColor;

    /// <summary>What the juicer's juice turns to while the machine is unlocked.</summary>
    public Color ChangeJuiceColor;

    /// <summary>Points at what to touch while the first loaf is made.</summary>
    public Transform Hand = null!;

    private readonly List<MachineStation> _stations = [];

    [Inject] private readonly IIcon _icon = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;

    private Transform _container = null!;

    internal List<MachineStation> Stations => _stations;

    internal Transform Container => _container;

    /// <summary>Whether the vehicle stands at each machine.</summary>
    public bool[] EnterState { get; private set; } = [];

    internal bool HasCollectedBread => _guide.GuideData.MBJ.IsCompleteHarvestGuide;

    public void Init()
    {
        _container = new SceneObject("UITip", Transform).Transform;
        EnterState = new bool[Factorys.Count];
        foreach (var (index, machine) in Factorys.Index())
        {
            _stations.Add(new());
            var isLocked = !_unlocks.IsUnlock(machine.Name);
            Padlocks[index].SetActive(isLocked);
            if (isLocked)
                _stations[index].Locked = new(machine, AllColors[index], NotUnlockColor);
        }

        foreach (var trigger in FactoryDragSuccessTriggers)
            trigger.Add<ClickEvent>().SetAction((target, _) => ClickMachine(target.Name));
    }

    public int IndexOf(string machine) => Factorys.FindIndex(candidate => candidate.Name == machine);

    /// <summary>Plays a machine's change from its locked look.</summary>
    public void Changing(int index)
    {
        _stations[index].Locked?.Dissolve(ChangeJuiceColor);
        var padlock = Padlocks[index];
        if (padlock.ActiveSelf)
            padlock.Transform.TweenScale(0, PopSeconds)
                .WithEase(Ease.InBack).OnComplete(() => padlock.SetActive(false));
    }

    /// <summary>Gives a machine its own look for good.</summary>
    public void ChangeBack(int index)
    {
        Padlocks[index].SetActive(false);
        _stations[index].Locked?.Remove();
        _stations[index].Locked = null;
        UpdateText(index);
    }

    internal static Tween PopIn(Component sign, float scale)
    {
        sign.Transform.Settle(Vector3.Zero);
        sign.SetActive(true);
        return sign.Transform.TweenScale(scale, PopSeconds);
    }

    internal static void ShrinkAway(Component sign)
    {
        sign.Transform.KillTweens();
        sign.Transform.TweenScale(0, PopSeconds).OnComplete(() => sign.SetActive(false));
    }

    /// <summary>Makes a hidden sign at a machine's preset.</summary>
    internal SceneObject CreateSign(Template template, Transform presets, int index)
    {
        var sign = template.Instantiate(_container);
        sign.Transform.Position = presets.GetPosition(Factorys[index].Name);
        sign.SetActive(false);
        return sign;
    }

    internal void PointAt(Transform target)
    {
        Hand.Position = target.Position;
        Hand.SetActive(true);
    }

    private void ClickMachine(string machine)
    {
        if (_warehouse.OpenState || _unlocks.IsUnlock(machine) || _decorating.OpenState || _guide.IsGuiding
            || DataManager.Prefs.GetInt("FirstEnterFarm") != 1)
            return;

        var text = KerrowExtention.LanguageChange(ContentType.点击未开放加工机器时提示, BasicEntry.Ins.GetLanguage());
        Kerrowtoast.Instance.OlvoShowToast(text);
    }

    // The panels of materials, and dragging a material off one.
    private const float CarriedScale = 1.2f;

    /// <summary>The panels with one, two and three slots.</summary>
    public List<Template> ProductTemplates = [];

    /// <summary>Marks where the carried material goes. It has a preset for each machine.</summary>
    public SceneObject DropPositionEffect = null!;

    /// <summary>Of the icons that sit in panels.</summary>
    private readonly List<DragGestures3D> _dragGestures3Ds = [];

    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private MaterialTips Tips => field ??= Injected(new MaterialTips(this));

    public Signal<SceneObject, DragGestures3D> DownMaterialSignal { get; } = new();

    public Signal<SceneObject> UpMaterialSignal { get; } = new();

    /// <summary>A material is going into a machine, and presses and releases are ignored.</summary>
    public bool IsPlayAnimation { get; set; }

    /// <summary>Builds a machine's panel, hidden.</summary>
    public void InitOption(int index, List<ProductCompound> products)
    {
        var panel = CreateSign(ProductTemplates[products.Count - 1], ProductPosition, index);
        (_stations[index].Panel, _stations[index].Slots) = (panel.Transform, panel.GetAllInChildren<NumText>(true));
        foreach (var (slot, recipe) in _stations[index].Slots.Zip(products))
        {
            (slot.Name, slot.Recipe) = (recipe.Material, recipe);
            slot.Image.Name = new MachineItem(index, recipe.Material).MaterialName;
            slot.Image.Sprite = _icon.Get(Icon.Products, recipe.Material);
            slot.TipImage.Sprite = _icon.Get(Icon.Products, recipe.Name);
            SetAction(slot.Image.SceneObject);
        }
    }

    /// <summary>Strawberries go into no machine before the field that grows them is open.</summary>
    public bool IsWithheld(string material) => material == "草莓" && !_unlocks.IsUnlock(AreaType.种植2区);

    public void ShowOption(int index)
    {
        UpdateText(index);
        PopIn(_stations[index].Panel, SignScale).OnComplete(OpenDrag);
        RemoveMaterialTip(index);
        MaterialTip(index, isUrgent: !HasCollectedBread);
    }

    public void HideOption(int index)
    {
        RemoveMaterialTip(index);
        CloseDrag(null);
        ShrinkAway(_stations[index].Panel);
    }

    /// <summary>Refreshes a panel's counts, and its tips about what the orders need.</summary>
    public void UpdateText(int index)
    {
        foreach (var slot in _stations[index].Slots)
            slot.Show(_stock.GetNum(slot.Name), IsNeed(slot.Recipe!.Name), IsWithheld(slot.Name));
    }

    /// <summary>Shows what a drop takes, and says whether the rest would do for another batch.</summary>
    public bool UpdateTextConsume(int index, string material, int num)
    {
        foreach (var slot in _stations[index].Slots)
        {
            if (slot.Name == material)
                slot.ShowTaken(num);
            else
                slot.Dim();
        }

        var hasMore = _stations[index].Slots.Exists(slot => slot.IsReady);
        if (hasMore)
            MaterialTip(index);
        return hasMore;
    }

    /// <summary>Lets a pressed icon leave its slot with the finger, and puts a fresh one in its place.</summary>
    public void CreateNewImage(SceneObject icon, DragGestures3D drag)
    {
        var slot = icon.GetInParent<NumText>()!;
        var (image, fresh) = (slot.Image, icon.Copy(icon.Transform.Parent));
        fresh.Name = icon.Name;
        fresh.Transform.SiblingIndex = icon.Transform.SiblingIndex;
        slot.Image = fresh.Require<Image>();
        SetAction(fresh);
        _dragGestures3Ds.Remove(drag);

        icon.Transform.SetParent(Transform);
        icon.Transform.LocalScale = Vector3.One * CarriedScale;
        icon.Layer = HarvestEffect.FlightLayer;
        icon.Add(new SpriteRenderer { Sprite = image.Sprite });
        image.Destroy();

        // An opening lid says where the material goes better than any mark.
        var machine = Factorys[MachineItem.Of(icon).Machine].Name;
        if (MachineWork.HasLid(machine))
            return;

        DropPositionEffect.Transform.SetPosition(machine);
        DropPositionEffect.SetActive(true);
        DropPositionEffect.PlayEffect();
    }

    public void DragState(bool state) => _dragGestures3Ds.ForEach(drag => drag.Enabled = state);

    public void OpenDrag() => DragState(true);

    /// <param name="drag">The one icon that stays draggable, if any.</param>
    public void CloseDrag(DragGestures3D? drag)
    {
        DragState(false);
        drag?.Enabled = true;
    }

    private void SetAction(SceneObject icon) =>
        _dragGestures3Ds.Add(icon.GetOrAdd<DragGestures3D>().SetAction(onDown: DownMaterial, onEndDrag: OnEndDrag));

    private bool IsNeed(string product) => _stock.GetNum(product) < _orders.Orders.Sum(order =>
        order.Products.FindIndex(line => line.Name == product) is >= 0 and var line ? order.Missing(line) : 0);

    /// <summary>Pulses the materials of which there are enough, again and again.</summary>
    public void MaterialTip(int index, bool isUrgent = false) => Tips.MaterialTip(index, isUrgent);

    private void RemoveMaterialTip(int index) => Tips.RemoveMaterialTip(index);

    private void DownMaterial(PointerEvent pointer, SceneObject icon, DragGestures3D drag)
    {
        drag.SetUpdatePositionState(false);
        icon.Transform.LocalPosition = Vector3.Zero;
        if (_buttonEffect.State || IsPlayAnimation || _decorating.OpenState)
            return;

        RemoveMaterialTip(MachineItem.Of(icon).Machine);

        // Of all guides, only the first batch of bread lets the child use a machine.
        if (!_guide.IsGuiding || !HasCollectedBread)
            DownMaterialSignal.Dispatch(icon, drag);
    }

    private void OnEndDrag(PointerEvent pointer, SceneObject icon, DragGestures3D drag)
    {
        DropPositionEffect.StopEffect();
        if (_decorating.OpenState && !_dragGestures3Ds.Contains(drag))
            icon.Destroy();
        else if (!IsPlayAnimation)
            UpMaterialSignal.Dispatch(icon);
    }

    // The finished products that wait over the machines, and their theft.
    /// <summary>A sprite with a collider. Its children dress it while it waits.</summary>
    public Template CompleteProductTemplate = null!;

    /// <summary>Shows in the place of a stolen product.</summary>
    public Sprite ThiefHead = null!;

    private MachineProducts Products => field ??= Injected(new MachineProducts(this));

    public Signal<SceneObject, DownEvent> DownCompleteProduct { get; } = new();

    public void ShowCompleteProduct(int index, string product, bool init) =>
        Products.ShowCompleteProduct(index, product, init);

    /// <summary>Turns a waiting product into the bare picture that flies to the warehouse.</summary>
    public void Release(SceneObject product) => Products.Release(product);

    public void Steal(string machine) => Products.Steal(machine);

    /// <summary>The caught thief drops what was taken.</summary>
    public void Catch(Vector3 thiefPosition) => Products.Catch(thiefPosition);

    public void Escape() => Products.Escape();

    // A machine at work: its lid and animation, its bar, and the lightning that hurries it.
    public const string LightningTarget = "闪电飞行目标";
    public const string SpeedUpEffect = "机器使用加速道具效果";

    public Template ProgressTemplate = null!;

    /// <summary>Its first child is the button, which also carries its wiggle.</summary>
    public Template LightingTemplate = null!;

    private MachineWork Work => field ??= Injected(new MachineWork(this));

    /// <summary>Shows the machines as their records have them, with nothing popping in.</summary>
    public void InitFactory() => Work.InitFactory();

    public void FactoryOpen(int index) => Work.FactoryOpen(index);

    public void FactoryClose(int index) => Work.FactoryClose(index);

    public void FactoryWorking(int index, bool isInit) => Work.FactoryWorking(index, isInit);

    public void FactoryComplete(int index) => Work.FactoryComplete(index);

    /// <summary>Readies a machine's bar and lightning button for a batch, hidden.</summary>
    public void CreateProgress(int index) => Work.CreateProgress(index);

    public void ShowProgress(int index, float progress, bool init) => Work.ShowProgress(index, progress, init);

    public void UpdateProgress(int index, float progress) => Work.UpdateProgress(index, progress);

    public void HideProgress(int index) => Work.HideProgress(index);

    public void HideLightning(int index) => Work.HideLightning(index);

    /// <summary>Presents the lightning button to a child who has never used one.</summary>
    public void ShowLightningAni(int index) => Work.ShowLightningAni(index);

    public Vector2 LightningBTScreenPos(int index) => Work.LightningBTScreenPos(index);

    /// <summary>Flies a bolt from the HUD into a machine, and calls back once it has had its effect.</summary>
    public void ShowLightningEffect(int index, Action callback) => Work.ShowLightningEffect(index, callback);
}
