namespace Zentoro.Farmobile;

/// <summary>A screen of the upgrade station, with the panel that shows one grade close up and asks yes or no.</summary>
public abstract class UpgradeScreenView : View
{
    protected internal const float Quick = 0.3f;

    private const string Page = "Farmobile-农场-升级站";
    private const float DimAlpha = 0.6f;

    /// <summary>Has the local preset "初始". Its child 0 holds the vehicle.</summary>
    public Transform Panel = null!;

    /// <summary>Dims all that is behind the panel.</summary>
    public Renderer PanelMask = null!;

    public SceneObject PlaneEffect = null!;

    /// <summary>The panel's stars, one for each grade.</summary>
    public List<SceneObject> Grids = [];

    /// <summary>Marks the chosen vehicle.</summary>
    public SceneObject Chosed = null!;

    public SceneObject UpgradeCompleteEffect = null!;

    /// <summary>Where the yes/no dialog shows.</summary>
    public Transform SureCancelPosition = null!;

    private List<Farmobile> _prices = [];
    private SceneObject? _preview;

    [Inject] public RoleModel RoleModel { get; private set; } = null!;

    [Inject] public UpgradeModel UpgradeModel { get; private set; } = null!;

    /// <summary>Asks for the yes/no dialog.</summary>
    public Signal SureCancelSignal { get; } = new();

    public bool IsPanelOpen { get; private set; }

    [Inject] protected GoldCoinModel Wallet { get; private set; } = null!;

    [Inject] protected SoundLogic Sounds { get; private set; } = null!;

    [Inject] protected IButtonEffect ButtonEffect { get; private set; } = null!;

    [Inject(MyPoolType.Farmobile)] protected IMyPool FarmobilePool { get; private set; } = null!;

    public virtual void Init(List<Farmobile> prices) => _prices = prices;

    /// <summary>The vehicle has driven in, and the camera is on its way.</summary>
    public virtual void Enter()
    {
    }

    public abstract void Leave(bool isClickBackButton);

    /// <summary>
    /// Closes the panel if it is open, and with <paramref name="success"/> takes the grade that it shows.
    /// </summary>
    public void HidePanel(bool success, bool isClickBackButton)
    {
        if (!IsPanelOpen)
            return;

        if (!success)
            Report(isClickBackButton ? "组装返回键" : "装备打叉键");
        if (isClickBackButton)
            EventCollectLogic.LevelArea();

        IsPanelOpen = RoleModel.ChoseComponent = false;
        PlaneEffect.SetActive(false);
        PanelMask.SetActive(false);
        Answered(success);
    }

    /// <summary>What a grade costs now: nothing if it is owned.</summary>
    public int GetPrice(FarmobileType type, FarmobileGrade grade) => UpgradeModel.IsBuyed(type.NameAt(grade))
        ? 0
        : _prices.Find(row => row.Name == type.ToString())?.Levels.Find(level => level.Grade == grade)?.Cost ?? 0;

    protected static void Report(string element) => EventCollect.PagePath(Page, element);

    /// <summary>The panel has been answered, but still shows.</summary>
    protected abstract void Answered(bool yes);

    protected void OpenPanel(FarmobileType type, FarmobileGrade grade, float scale)
    {
        IsPanelOpen = RoleModel.ChoseComponent = true;
        Report("装备");
        Panel.LocalScale = Vector3.One * scale;
        Panel.SetLocalPosition(InformationBase.Initial);
        Panel.SetActive(true);
        PlaneEffect.SetActive(true);
        PanelMask.SetActive(true);
        PanelMask.Material.Color = Color.Clear;
        PanelMask.Material.TweenColor(Color.Black.WithAlpha(DimAlpha), Quick);
        SureCancelSignal.Dispatch();

        _preview = FarmobilePool.Mount(type.NameAt(grade), Panel.Child(0));
        _preview.Require<Animator>().Play(RoleView.VehicleStateName(type, FarmobileState.移动));
        for (var i = 0; i < Grids.Count; i++)
            Grids[i].SetActive(i < (int)grade);
    }

    protected void PutPanelAway()
    {
        if (_preview != null)
            FarmobilePool.Unmount(_preview);
        _preview = null;
        Panel.SetActive(false);
    }

    protected void Pay(FarmobileType type, FarmobileGrade grade, int price)
    {
        EventCollectLogic.Buy(type.NameAt(grade), price);
        Wallet.Consume(price);
        EventCollectLogic.BugCar(type, grade);
    }
}
