namespace Zentoro.Farmobile;

// The arrows on the ground: plain for the guides, red while a thief is about, yellow for a broken vehicle.
public sealed partial class GuideView
{
    /// <summary>An arrow nearer than this to the destination would lie on its marker.</summary>
    private const float MarkerRadius = 0.5f;

    public SceneObject EndPath = null!;
    public SceneObject RedEndPath = null!;
    public SceneObject YellowEndPath = null!;

    [Inject(SinglePoolType.Arrow)] private readonly IPool<SceneObject> _arrowPool = null!;
    [Inject(SinglePoolType.RedArrow)] private readonly IPool<SceneObject> _redArrowPool = null!;
    [Inject(SinglePoolType.YellowArrow)] private readonly IPool<SceneObject> _yellowArrowPool = null!;

    private readonly List<SceneObject> _arrows = [];
    private IPool<SceneObject>? _poolOfArrows;

    /// <summary>The arrows that lie on the ground, from the vehicle on.</summary>
    public IReadOnlyList<SceneObject> Arrows => _arrows;

    public void ShowPath(List<Vector3> paths, Vector3 destination, SinglePoolType singlePoolType)
    {
        HidePath();
        (_poolOfArrows, var marker) = singlePoolType switch
        {
            SinglePoolType.Arrow => (_arrowPool, EndPath),
            SinglePoolType.RedArrow => (_redArrowPool, RedEndPath),
            SinglePoolType.YellowArrow => (_yellowArrowPool, YellowEndPath),
            _ => default,
        };
        if (_poolOfArrows is null)
            return;

        for (var i = 0; i < paths.Count; i++)
        {
            var isLast = i == paths.Count - 1;
            if (isLast && Vector3.Distance(paths[i], destination) < MarkerRadius)
                break;

            var arrow = _poolOfArrows.GetInstance();
            arrow.Transform.Position = paths[i];
            arrow.Transform.LookAt(isLast ? destination : paths[i + 1]);
            arrow.SetActive(true);
            _arrows.Add(arrow);
        }

        marker.Transform.Position = destination;
        marker.SetActive(_arrows.Count > 0);
    }

    public void HidePath()
    {
        foreach (var arrow in _arrows)
        {
            _poolOfArrows!.ReturnInstance(arrow);
            arrow.SetActive(false);
        }

        _arrows.Clear();
        EndPath.SetActive(false);
        RedEndPath.SetActive(false);
        YellowEndPath.SetActive(false);
    }
}
