namespace Zentoro.Farmobile;

/// <summary>
/// Another screen for the station: a turntable of five vehicles that a finger turns, and a belt of equipment to drag
/// onto the one in front. It answers the same signals as <see cref="NewUpgradeView"/>, so a scene holds only one. The
/// belt of equipment, and fitting a piece of it, are <c>UpgradeView.Belt.cs</c>, apart from the turntable.
/// </summary>
public sealed partial class UpgradeView : UpgradeScreenView
{
    private const string TurnTween = "TurnTable";
    private const string AppearWait = "车出现";
    private const float AppearDelay = 1;
    private const float AppearSeconds = 0.5f;

    /// <summary>Has a local Euler preset for each type, which brings it to the front.</summary>
    public Transform TurnTable = null!;

    /// <summary>Carries the turn gesture.</summary>
    public BoxCollider TurnTableBoxCollider = null!;

    public BoxCollider MaskBoxCollider = null!;
    public SceneObject Mask = null!;

    /// <summary>
    /// Where plough, seeder, waterer, harvester and cleaner stand; each has a local preset for each grade.
    /// </summary>
    public List<Transform> FarmobilePoints = [];

    /// <summary>The plain floor of each place, which makes way for <see cref="UpgradeScreenView.Chosed"/>.</summary>
    public List<Renderer> useds = [];

    [Inject] private readonly GuideModel _guide = null!;

    private readonly Dictionary<FarmobileType, SceneObject> _models = [];
    private TurnGestures3D _turn = null!;

    public Signal UpgradeCompleteSignal { get; } = new();

    /// <summary>The vehicle in front.</summary>
    public FarmobileType centerType { get; private set; } = FarmobileType.浇水车;

    private bool IsLearning => !_guide.GuideData.IsCompleteUpgradeGuide;

    public override void Init(List<Farmobile> prices)
    {
        base.Init(prices);
        foreach (var type in TurntableAngles.Vehicles.Where(type => type != RoleModel.CurrentFarmobileType))
            ShowOwnedModel(type);
        _turn = TurnTableBoxCollider.Require<TurnGestures3D>().SetTurnDirection(0).SetShaft(1)
            .SetAction((_, _, degrees) => TurnBy(degrees), _ => BeginTurn(), _ => LetGo());
        AllowTurning(false);
        if (IsLearning)
            TurnTable.SetLocalEulerAngles((centerType = FarmobileType.耕地车).ToString());
    }

    public override void Enter()
    {
        Chosed.Transform.Child(0).SetActive(true);
        var driven = RoleModel.CurrentFarmobileType;
        if (driven.WorksPlots())
            WaitActionManager.Instance.AddWaitAction(Appear, AppearDelay, AppearWait);

        void Appear()
        {
            var model = ShowOwnedModel(driven).Transform;
            model.LocalScale = Vector3.Zero;
            model.TweenScale(1, AppearSeconds);
        }
    }

    /// <summary>The camera has arrived.</summary>
    public void Arrive()
    {
        Mask.SetActive(true);
        MaskBoxCollider.Enabled = true;
        AllowTurning(true);
        var driven = RoleModel.CurrentFarmobileType;
        if (driven.WorksPlots() && driven != centerType)
        {
            BeginTurn();
            TurnTo(driven);
        }
        else
        {
            EndTurn();
        }

        SetPieceLayer(PieceLayer);
    }

    public override void Leave(bool isClickBackButton)
    {
        WaitActionManager.Instance.RemoveWaitAction(AppearWait);
        Chosed.Transform.Child(0).SetActive(false);
        HidePanel(false, isClickBackButton);
        var leaving = RoleModel.CurrentUpgradeType is not FarmobileType.Null and var upgraded
            ? upgraded
            : RoleModel.CurrentFarmobileType;
        if (_models.Remove(leaving, out var model))
            model.Transform.TweenScale(0, AppearSeconds).OnComplete(() => FarmobilePool.Unmount(model));

        DragComponentTip.SetActive(false);
        SetPieceLayer(FarmLayers.Default);
        Mask.SetActive(false);
        MaskBoxCollider.Enabled = false;
        AllowTurning(false);
    }

    /// <summary>Stands the grade in use on a vehicle's place, unless a model stands there already.</summary>
    public SceneObject ShowOwnedModel(FarmobileType type) =>
        _models.GetValueOrDefault(type) ?? PlaceModel(type, OwnedGrade(type));

    public void RemoveModel(FarmobileType type)
    {
        if (_models.Remove(type, out var model))
            FarmobilePool.Unmount(model);
    }

    private FarmobileGrade OwnedGrade(FarmobileType type) => RoleModel.GetFarmobile(type).FarmobileGrade;

    private Transform PlaceOf(FarmobileType type) => FarmobilePoints[TurntableAngles.Vehicles.IndexOf(type)];

    private SceneObject PlaceModel(FarmobileType type, FarmobileGrade grade)
    {
        RemoveModel(type);
        PlaceOf(type).SetLocalPosition(grade.ToString());
        return _models[type] = FarmobilePool.Mount(type.NameAt(grade), PlaceOf(type));
    }

    private void AllowTurning(bool allowed) => TurnTableBoxCollider.Enabled = _turn.Enabled = allowed;

    private void BeginTurn()
    {
        Tweens.Kill(TurnTween);
        useds.ForEach(static floor => floor.Enabled = true);
        Chosed.SetActive(false);
        ButtonEffect.State = true;
        AllowDragging(false);
        DragComponentTip.SetActive(false);
    }

    private void TurnBy(float degrees)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01022);
        TurnTable.LocalEulerAngles = (0, TurntableAngles.Turned(TurnTable.LocalEulerAngles.Y, degrees), 0);
    }

    private void LetGo() => TurnTo(TurntableAngles.FrontAt(Maths.Repeat(TurnTable.LocalEulerAngles.Y, 360)));

    private void TurnTo(FarmobileType type)
    {
        centerType = type;
        var angles = TurnTable.GetLocalEulerAngles(type.ToString());
        TurnTable.TweenLocalRotate(angles, Quick).WithId(TurnTween).OnComplete(() =>
        {
            if (_beltType != type)
                Report("车子转盘");
            EndTurn();
        });
    }

    private void EndTurn()
    {
        for (var i = 0; i < useds.Count; i++)
            useds[i].Enabled = TurntableAngles.Vehicles[i] != centerType;
        Chosed.SetActive(true);
        ButtonEffect.State = false;
        FillBelt();
    }
}
