namespace Zentoro.Farmobile;

/// <summary>
/// The carousel that shows the four grades of one vehicle. Another vehicle rides in from the back as it turns, and
/// each model is swapped while the building hides it.
/// </summary>
public sealed class TurnTable : Component
{
    public const int Points = 12;
    public const int Grades = 4;

    private const int PointsPerTurn = 7;
    private const float TurnDegrees = PointsPerTurn * 360f / Points;
    private const string ModelFolder = "Assets/Resources/Farm/Role/Farmobile/";

    /// <summary>
    /// How far into a turn the last two incoming grades, and then the first two outgoing ones, are hidden.
    /// </summary>
    private static readonly float[] StepDegrees = [60, 150];

    public float duration = 0.8f;
    public Ease ease = Ease.InOutSine;

    /// <summary>Point k stands at -30k degrees, and has a local position preset for each type.</summary>
    public List<Transform> vehiclePoints = [];

    private readonly Dictionary<string, SceneObject> _models = [];
    private Action? _started;
    private Action<FarmobileType, bool>? _finished;
    private float _timer;
    private float _originEulerY;
    private int _step;

    /// <summary>The point that holds the first grade of the vehicle shown.</summary>
    public int firstVehicleIndex { get; private set; }

    /// <summary>The vehicle shown.</summary>
    public FarmobileType originVehicleType { get; private set; }

    /// <summary>The vehicle being turned to, or <c>Null</c>.</summary>
    public FarmobileType targetVehicleType { get; private set; }

    public bool isRotating => targetVehicleType != FarmobileType.Null;

    public void AddStartListen(Action callback) => _started += callback;

    /// <param name="callback">Hears the type, and false if it was shown already.</param>
    public void AddFinishListener(Action<FarmobileType, bool> callback) => _finished += callback;

    public void InitCreat(FarmobileType type)
    {
        originVehicleType = type;
        PlaceGrades(type, firstVehicleIndex);
    }

    /// <param name="failCallback">Tells the finish listeners also when that type is shown already.</param>
    public void StartRotate(FarmobileType type, bool failCallback = false)
    {
        if (isRotating)
            return;
        if (type == originVehicleType)
        {
            if (failCallback)
                _finished?.Invoke(type, false);
            return;
        }

        (targetVehicleType, _timer, _step, _originEulerY) = (type, 0, 0, Transform.EulerAngles.Y);
        PlaceGrades(type, firstVehicleIndex + PointsPerTurn);
        ShowPair(type, first: 2, false);
        _started?.Invoke();
    }

    /// <summary>The point, and the floor cell, of a grade of the vehicle shown.</summary>
    public int GetVehiclePointIndex(FarmobileGrade grade) => (firstVehicleIndex + (int)grade - 1) % Points;

    public bool IsCellEnable(int cell) => CellGrade(cell) > 0;

    /// <summary>The grade that stands on a floor cell, or -1.</summary>
    public int CellGrade(int cell) =>
        (cell - firstVehicleIndex + Points) % Points is < Grades and var place ? place + 1 : -1;

    /// <summary>Stands a model, or the driver, on a point as a vehicle of that type stands there.</summary>
    public void Place(Transform figure, int point, FarmobileType type)
    {
        var holder = vehiclePoints[point % Points];
        figure.SetParent(holder, keepWorldPose: false);
        figure.LocalPosition = holder.GetLocalPosition(type.ToString());
        figure.LocalRotation = Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        if (!isRotating)
            return;

        _timer += Time.Delta;
        if (_timer > duration)
        {
            EndTurn();
            return;
        }

        var turned = ease.Between(0, TurnDegrees, _timer / duration);
        if (_step < StepDegrees.Length && turned >= StepDegrees[_step])
            RunStep();
        Transform.EulerAngles = (0, _originEulerY + turned, 0);
    }

    private void RunStep()
    {
        if (_step++ == 0)
            ShowPair(targetVehicleType, first: 2, true);
        else
            ShowPair(originVehicleType, first: 0, false);
    }

    private void EndTurn()
    {
        // A long frame may have jumped over a step.
        while (_step < StepDegrees.Length)
            RunStep();
        ShowPair(originVehicleType, first: 2, false);

        (originVehicleType, targetVehicleType) = (targetVehicleType, FarmobileType.Null);
        Transform.EulerAngles = (0, _originEulerY + TurnDegrees, 0);
        firstVehicleIndex = (firstVehicleIndex + PointsPerTurn) % Points;
        _finished?.Invoke(originVehicleType, true);
    }

    private void PlaceGrades(FarmobileType type, int firstPoint)
    {
        for (var index = 0; index < Grades; index++)
        {
            var model = ModelOf(type, index);
            Place(model.Transform, firstPoint + index, type);
            model.SetActive(true);
        }
    }

    private void ShowPair(FarmobileType type, int first, bool shown)
    {
        ModelOf(type, first).SetActive(shown);
        ModelOf(type, first + 1).SetActive(shown);
    }

    // Made on first use, because most visits never see three of the four vehicles.
    private SceneObject ModelOf(FarmobileType type, int index)
    {
        var name = type.NameAt((FarmobileGrade)(index + 1));
        return _models.GetValueOrDefault(name) ?? (_models[name] = RM.Resources.LoadSceneObject(ModelFolder + name)!);
    }
}
