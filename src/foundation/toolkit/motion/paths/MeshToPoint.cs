namespace Zentoro.HarlTools;

/// <summary>Turns those vertices of a road's mesh that show chosen parts of its texture into markers.</summary>
public sealed class MeshToPoint : MarkerPath
{
    private const float SamePlace = 0.01f;

    public PointType _pointType;
    public float _scale = 1;

    /// <summary>Whose mesh is sampled, if not this object's. The markers are placed as if it were.</summary>
    public Transform? _road;

    public bool _noScopeLimit;

    /// <summary>The accepted parts of the texture, edges included.</summary>
    public List<Rect> _scope = [];

    public List<Transform> _pointList = [];

    public enum PointType { Null, Cube, Sphere }

    protected override List<Transform> Markers => _pointList;

    public static SceneObject CreateObj(PointType pointType)
    {
        var marker = new SceneObject($"{pointType}");
        if (pointType != PointType.Null)
            marker.Add<MeshRenderer>().Mesh = pointType == PointType.Cube ? MarkerMeshes.Cube : MarkerMeshes.Sphere;

        return marker;
    }

    /// <summary>A stable sort, in which <paramref name="compareMethod"/> says whether a belongs after b.</summary>
    public static void Sort<T>(List<T> sortArray, Func<T, T, bool> compareMethod)
    {
        var order = Comparer<T>.Create((a, b) => compareMethod(a, b) ? 1 : compareMethod(b, a) ? -1 : 0);
        var sorted = sortArray.Order(order).ToList();
        sortArray.Clear();
        sortArray.AddRange(sorted);
    }

    /// <summary>Whether the first lies further from the start than the second.</summary>
    public bool Compare(Transform tf1, Transform tf2) => DistanceFromStart(tf1) > DistanceFromStart(tf2);

    /// <summary>Replaces all markers with new ones from the mesh.</summary>
    public void CreatePoint()
    {
        _pointList.ForEach(marker => marker.OrNull()?.SceneObject.DestroyNow());
        _pointList.Clear();
        _road = _road.OrNull() ?? Transform;
        var mesh = _road.Require<MeshRenderer>().Mesh ?? throw new MissingContentException("mesh on", _road.Name);
        DebugBuild.Log(mesh.Uv.Count);
        foreach (var (i, uv) in mesh.Uv.Index())
        {
            var position = Transform.TransformPoint(mesh.Positions[i]);
            if (IsInScope(uv) && !_pointList.Exists(marker => Vector3.Distance(marker.Position, position) < SamePlace))
                AddMarker($"{i}-UVx-{uv.X}-UVy-{uv.Y}", position, Transform.TransformDirection(mesh.Normals[i]));
        }
    }

    protected override void Order() => Sort(_pointList, Compare);

    private bool IsInScope(Vector2 uv) =>
        _noScopeLimit || _scope.Exists(area => Vector2.Min(Vector2.Max(uv, area.Min), area.Max) == uv);

    private void AddMarker(string name, Vector3 position, Vector3 up)
    {
        var marker = CreateObj(_pointType).Transform;
        (marker.Name, marker.LocalScale, marker.Position, marker.Up) = (name, Vector3.One * _scale, position, up);
        marker.Parent = Transform;
        marker.SetActive(_isShow);
        _pointList.Add(marker);
    }
}
