namespace Zentoro.Farmobile;

/// <summary>The nine machines and all that is drawn over them. Every list here is in the machines' order.</summary>
public sealed partial class FactoryView : View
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
}
