namespace Zentoro.HarlTools;

/// <summary>An authoring tool for a path made of child objects.</summary>
public abstract class MarkerPath : Component
{
    public Transform? _startPoint;
    public bool _isShow = true;

    protected abstract List<Transform> Markers { get; }

    /// <summary>
    /// Puts the markers in path order, in the list and among their siblings, and names them by number.
    /// </summary>
    public void Sort()
    {
        if (_startPoint == null)
        {
            Log.Error("路径开始点未赋值");
            return;
        }

        Order();
        for (var i = Markers.Count - 1; i >= 0; i--)
        {
            Markers[i].Name = $"{i}";
            Markers[i].MoveToFirstSibling();
        }
    }

    public void ShowPoint(bool show)
    {
        _isShow = show;
        Markers.ForEach(marker => marker.SetActive(show));
    }

    protected abstract void Order();

    protected float DistanceFromStart(Transform marker) => Vector3.Distance(marker.Position, _startPoint!.Position);
}
