namespace Zentoro.Farmobile;

/// <summary>
/// The lawn's grid of cells and the ornaments on it. A cell is taken while its collider is off. The stretches of fence,
/// whose children are styles and trimmings, are <c>DecorateView.Fences.cs</c>, apart from the grid.
/// </summary>
public sealed partial class DecorateView : View
{
    public const string ModelFolder = "Assets/Resources/Farm/Decorate/Model/";
    public const int PlacedLayer = FarmLayers.Tappable;
    public const int CellLayer = FarmLayers.DecorationCells;

    /// <summary>Its children are the cells, whose numbers are saved.</summary>
    public Transform Grid = null!;

    /// <summary>The cells that blink during the guide.</summary>
    public List<Renderer> TipGrids = [];
    public SceneObject PutEffect = null!;
    public SceneObject BackButton = null!;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IDecorateModel _model = null!;

    private readonly List<Collider> _cells = [];
    private SceneObject? _tapped;
    private bool _takesTaps;

    /// <summary>A placed ornament or a chosen fence was tapped.</summary>
    public Signal<SceneObject> DownDecorateSignal { get; } = new();

    /// <summary>The middle of some cells.</summary>
    public static Vector3 CentreOf(IReadOnlyCollection<Transform> cells) =>
        cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Position) / cells.Count;

    /// <summary>Puts back all that was saved.</summary>
    public void Init()
    {
        GridState(false);
        foreach (var cell in Grid)
        {
            cell.Name = _cells.Count.ToString();
            _cells.Add(cell.Require<Collider>());
        }

        _model.FenceDatas.ForEach(CreateFence);
        _model.DecorateDatas.ForEach(CreateDecorate);
    }

    /// <summary>Shows or hides the grid. Only while it shows can placed things be tapped.</summary>
    public void GridState(bool isOn)
    {
        Grid.SetActive(isOn);
        _takesTaps = isOn;
    }

    /// <param name="setPosition">It is restored from the save. A dropped one stands in its place already.</param>
    public void AddDecorate(SceneObject ornament, int id, List<int> cells, bool setPosition)
    {
        ornament.Name = $"{ornament.Name}-{id}";
        MakeTappable(ornament);
        cells.ForEach(cell => _cells[cell].Enabled = false);
        if (setPosition)
            ornament.Transform.Position = CentreOf(cells.ConvertAll(cell => _cells[cell].Transform));
        else
            ornament.Require<BoxCollider>().Enabled = true;
        ornament.Transform.SetParent(Transform);
    }

    /// <summary>Removes what was tapped last, and answers its ID if it was an ornament.</summary>
    public int? RemoveDecorate()
    {
        if (_tapped == null)
            return null;

        if (IsFence(_tapped))
        {
            ResetFence(_tapped.Transform.Parent!);
            return null;
        }

        _tapped.Destroy();
        return int.Parse(_tapped.Name.Split('-')[^1]);
    }

    /// <summary>Frees cells.</summary>
    public void OpenHit(List<int> cells) => cells.ForEach(cell => _cells[cell].Enabled = true);

    /// <summary>Forgets the last tap, and takes back a fence that is on trial.</summary>
    public void Cancel()
    {
        _tapped = null;
        CancelFence();
    }

    // The record stays in the save, so that the ornament is back should its template or cells return.
    private void CreateDecorate(DecorateData data)
    {
        var template = RM.Resources.Load<Template>(ModelFolder + data.Name, NormalResources.TemplateSuffix);
        var hasCells = data.GridIndexs is [_, ..] && data.GridIndexs.All(cell => cell >= 0 && cell < _cells.Count);
        if (template is null || !hasCells)
        {
            Log.Error($"The saved ornament \"{data.Name}\" is left out: {(hasCells ? "no model" : "no such cells")}.");
            return;
        }

        var ornament = template.Instantiate();
        ornament.Name = data.Name;
        AddDecorate(ornament, data.ID, data.GridIndexs, setPosition: true);
    }

    private void MakeTappable(SceneObject placed)
    {
        placed.GetOrAdd<DownEvent>().SetAction((target, _) => DownDecorate(target));
        placed.SetLayer(PlacedLayer);
    }

    private void DownDecorate(SceneObject placed)
    {
        if (!_takesTaps || _guide.IsGuiding || _buttonEffect.State)
            return;

        _tapped = placed;
        if (IsFence(placed))
            DownDecorateSignal.Dispatch(placed);
        else
            _buttonEffect.Play(placed.Transform, () => DownDecorateSignal.Dispatch(placed));
    }
}
