namespace Zentoro.Farmobile;

/// <summary>
/// The station's screen: a carousel with the four grades of a vehicle, under a table of the four vehicles. The sign
/// before each grade is <c>NewUpgradeView.Cells.cs</c>, and taking a grade, for coins, for an advert or because it is
/// owned, <c>NewUpgradeView.Purchase.cs</c>.
/// </summary>
public sealed partial class NewUpgradeView : UpgradeScreenView
{
    private const float SlideSeconds = 0.5f;
    private const float TableRaisedHeight = 3.67f;
    private const float TableSettleSeconds = 0.2f;

    private static readonly Vector3 TableFolded = (-112.8f, 0, 0);

    public TurnTable turnTable = null!;

    /// <summary>Holds the vehicle buttons on its first child, which folds down.</summary>
    public Transform selectTable = null!;

    /// <summary>The parent of the carousel's floor cells, in the order of its points.</summary>
    public Transform floorParent = null!;

    /// <summary>The button that confirms an upgrade and leaves.</summary>
    public FinishUpgradeView FinishUpgradeView = null!;

    /// <summary>The vehicle buttons, in the order of <see cref="WorkVehicles"/>.</summary>
    public List<Renderer> vehicleMRs = [];

    /// <summary>A button's normal look, and that of the chosen one.</summary>
    public List<Material> vehicleMaterials = [];

    private SceneObject _driver = null!;
    private Vector3 _tablePlace;
    private bool _needsVoice;
    private bool _isTableShown;

    public static IReadOnlyList<FarmobileType> WorkVehicles { get; } =
        [FarmobileType.耕地车, FarmobileType.播种车, FarmobileType.浇水车, FarmobileType.收获车];

    /// <summary>The vehicle that the carousel shows, or is turning to.</summary>
    public FarmobileType selectVehicleType { get; private set; }

    /// <summary>The camera has arrived, and the station has not been left since.</summary>
    public bool enterUpgrade { get; private set; }

    /// <summary>The vehicle that must be mended before any other is offered, or <c>Null</c>.</summary>
    private FarmobileType BrokenType => RoleModel.BrokenFarmobileType != FarmobileType.Null
        ? RoleModel.BrokenFarmobileType
        : RoleModel.IsAnyVehicleBroken();

    public override void Init(List<Farmobile> prices)
    {
        base.Init(prices);
        Select(BrokenType != FarmobileType.Null ? BrokenType : WorkVehicles[Rng.Range(0, WorkVehicles.Count)]);
        turnTable.InitCreat(selectVehicleType);
        turnTable.AddStartListen(TurnStarted);
        turnTable.AddFinishListener(TurnFinished);

        _driver = RM.Resources.LoadSceneObject(RoleView.DriverTemplate, Transform)!;
        _driver.Transform.Child(RoleView.ShadowName).SetActive(false);
        _driver.SetActive(false);

        _tablePlace = selectTable.LocalPosition;
        selectTable.SetActive(false);
        Signs.Measure();
        HideVehicleUI(animation: false);
        GetAllVehicle(FarmobileGrade.高级, isSendEvent: false);
    }

    /// <summary>The camera has arrived.</summary>
    public void Arrive()
    {
        enterUpgrade = true;
        if (BrokenType == FarmobileType.Null)
        {
            ShowTable();
        }
        else
        {
            UpgradeModel.couldClick = true;
            ChangeTurnTableVehicle(BrokenType, playVehiceVoice: false);
        }

        if (!turnTable.isRotating)
            ShowVehicleUI(animation: true);
    }

    public override void Leave(bool isClickBackButton)
    {
        enterUpgrade = false;
        HideDriver();
        HidePanel(false, isClickBackButton);
        FinishUpgradeView.Hide();
        HideTable();
    }

    /// <summary>Turns the carousel to a vehicle, unless it is turning already.</summary>
    public void ChangeTurnTableVehicle(FarmobileType type, bool playVehiceVoice, bool failCallback = false)
    {
        if (turnTable.isRotating)
            return;

        _needsVoice = playVehiceVoice;
        Select(type);
        turnTable.StartRotate(type, failCallback);
    }

    private void Select(FarmobileType type)
    {
        selectVehicleType = type;
        for (var i = 0; i < vehicleMRs.Count; i++)
            vehicleMRs[i].SharedMaterial = vehicleMaterials[WorkVehicles[i] == type ? 1 : 0];
    }

    private void TurnStarted()
    {
        HideVehicleUI(animation: true);
        HideDriver();
    }

    private void TurnFinished(FarmobileType type, bool success)
    {
        if (success && _needsVoice)
            Sounds.PlayFarmobileType(type);
        if (success && enterUpgrade)
            ShowVehicleUI(animation: true);
    }

    private void ShowTable()
    {
        if (_isTableShown || !enterUpgrade)
            return;

        _isTableShown = true;
        var board = selectTable.Child(0);
        selectTable.KillTweens();
        selectTable.LocalPosition = _tablePlace.WithY(TableRaisedHeight);
        selectTable.SetActive(true);
        selectTable.TweenLocalMove(_tablePlace, SlideSeconds).OnComplete(() =>
            Tweens.DelayedCall(TableSettleSeconds, () => UpgradeModel.couldClick = !IsPanelOpen)
                .WithTarget(selectTable));
        board.LocalEulerAngles = TableFolded;
        board.TweenRotation(selectTable.Rotation, SlideSeconds).WithEase(Ease.InQuint);
    }

    private void HideTable()
    {
        UpgradeModel.couldClick = _isTableShown = false;
        selectTable.KillTweens();
        selectTable.TweenLocalMoveY(TableRaisedHeight, SlideSeconds).OnComplete(() => selectTable.SetActive(false));
    }

    /// <summary>Seats the driver in the grade just taken.</summary>
    private void ShowVehicleSelectEffect(FarmobileType type, FarmobileGrade grade)
    {
        var point = turnTable.GetVehiclePointIndex(grade);
        Chosed.SetActive(true);
        Chosed.Transform.SetParent(floorParent.Child(point), keepWorldPose: false);
        Chosed.Transform.LocalPosition = Vector3.Zero;
        Chosed.Transform.LocalEulerAngles = (0, 180, 0);

        var (driver, animator) = (_driver.Transform, _driver.Require<Animator>());
        turnTable.Place(driver, point, type);
        driver.KillTweens();
        driver.LocalScale = Vector3.Zero;
        driver.SetActive(true);
        driver.TweenScale(1, SlideSeconds);
        animator.Controller = RoleView.DriverController(type);
        animator.Play(RoleView.DriverStateName(type, FarmobileState.待机));

        UpgradeCompleteEffect.Transform.Position = driver.Position;
        UpgradeCompleteEffect.PlayEffect();
    }

    private void HideDriver()
    {
        Chosed.SetActive(false);
        _driver.Transform.KillTweens();
        _driver.Transform.TweenScale(0, SlideSeconds).OnComplete(() => _driver.SetActive(false));
    }
}
