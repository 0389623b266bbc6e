namespace Zentoro.HarlTools;

/// <summary>Orders hand-placed markers into a path, and fills its gaps.</summary>
public sealed class PathPoint : MarkerPath
{
    /// <summary>The spacing that <see cref="Repair"/> aims for.</summary>
    public float _dis = 1.5f;

    public Color color = Color.Red;
    public List<Transform> _points = [];

    protected override List<Transform> Markers => _points;

    /// <summary>Adds evenly spaced markers between neighbours that are too far apart.</summary>
    public void Repair()
    {
        foreach (var (from, to) in _points.Zip(_points.Skip(1)).ToList())
        {
            var pieces = Maths.RoundToInt(Vector3.Distance(from.Position, to.Position) / _dis);
            for (var piece = 1; piece < pieces; piece++)
            {
                var marker = MeshToPoint.CreateObj(MeshToPoint.PointType.Sphere).Transform;
                marker.Parent = Transform;
                marker.Position = Vector3.Lerp(from.Position, to.Position, (float)piece / pieces);
                marker.Up = Vector3.Lerp(from.Up, to.Up, (float)piece / pieces);
                marker.Require<Renderer>().Material.Color = color;
                _points.Add(marker);
            }
        }

        Sort();
    }

    // Walks from each marker to the nearest one left. The start stays put, so that sorting again keeps the order.
    protected override void Order()
    {
        var left = Transform.ToList();
        _points.Clear();
        for (var here = _startPoint!; left.Count > 0;)
        {
            var from = here.Position;
            here = left.MinBy(marker => Vector3.Distance(marker.Position, from))!;
            left.Remove(here);
            _points.Add(here);
        }
    }
}
