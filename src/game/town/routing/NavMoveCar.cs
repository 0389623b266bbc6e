namespace Zentoro.Farmobile;

/// <summary>
/// Plans the truck's routes, draws them on the map and picks destinations. Of two destinations, the nearer is the one
/// with fewer corners on the way, whatever the distance.
/// </summary>
public sealed class NavMoveCar : TownFixture<NavMoveCar>
{
    private const float PointSpacing = 0.5f;

    /// <summary>Puts the route's line in front of the map.</summary>
    private const float LineDepth = -20;

    /// <summary>The corners of a path that runs straight.</summary>
    private const int NoBends = 2;

    /// <summary>The destination: a delivery stop, a service station or the exit.</summary>
    public Transform targetPos = null!;

    /// <summary>The town's exit.</summary>
    public Transform EndPos = null!;

    public List<Transform> MaintainPosList = [];

    /// <summary>The route's line on the map.</summary>
    public LineRenderer lineGo = null!;

    /// <summary>The root of the roads.</summary>
    public Transform road = null!;

    /// <summary>The map's picture of the roads, whose own space is that of <see cref="road"/>.</summary>
    public Transform UIRoad = null!;

    private readonly NavPath path = new();
    private NavAgent nav = null!;
    private NavObstacle obstacle = null!;

    /// <summary>The path of the last route asked for.</summary>
    public NavPath TargetPath { get; } = new();

    public NavPath SeePath { get; } = new();

    /// <summary>The points of the last route asked for. Every caller is handed this one list.</summary>
    public List<Vector3> pathPoint { get; } = [];

    /// <summary>The stops that are still to be served.</summary>
    public List<Transform> targetTransformList { get; } = [];

    /// <summary>The way into the stop that was reached last.</summary>
    public List<Vector3> OldPath { get; } = [];

    /// <summary>The way on from there.</summary>
    public List<Vector3> NewPath { get; } = [];

    /// <summary>The order of the customer at the destination, if there is one.</summary>
    public Order? TargetOrder => OrderAt(targetPos);

    public bool IsBoundForStation => MaintainPosList.Contains(targetPos);

    /// <summary>Plans a route from the truck. It replaces the last one in <see cref="pathPoint"/>.</summary>
    public List<Vector3> SetTargetPos(Transform pos)
    {
        Plan(pos, TargetPath);
        pathPoint.Clear();
        pathPoint.AddRange(NavMeshExtension.GetAveragePath(TargetPath.Corners, PointSpacing));
        return pathPoint;
    }

    /// <summary>Draws the last route on the map.</summary>
    public void DrawLine()
    {
        lineGo.Points.Clear();
        foreach (var corner in TargetPath.Corners)
            lineGo.Points.Add(UIRoad.TransformPoint(road.InverseTransformPoint(corner)).WithZ(LineDepth));
    }

    public void DrawASeeLine(Transform targetPos) => Plan(targetPos, SeePath);

    /// <summary>Keeps the next routes from starting with a turn-round.</summary>
    public void ChangeTimeToLow() => obstacle.Enabled = true;

    public void ChangTimeToHigh() => obstacle.Enabled = false;

    /// <summary>Gathers the customers' stops and picks the nearest, whose order becomes the current one.</summary>
    public Transform CreatFirstTarget()
    {
        var customers = NPCController.instance;
        var stops = customers.ShowNPCPosIn3D.ConvertAll(head => customers.dict[head]);
        if (stops.Count == 0)
            return EndPos;

        targetTransformList.AddRange(stops.Except(targetTransformList).ToList());
        return MakeCurrent(Nearest(stops));
    }

    /// <summary>After a timed order has failed: the nearest of the other customers, or else the same one.</summary>
    public Transform CreatNearlyTarget()
    {
        var failed = TownMediator.Instance.OrderModel.CurrentOrder;
        var others = targetTransformList.FindAll(stop => OrderAt(stop) is { } order && order != failed);
        return others.Count == 0 ? targetTransformList[0] : MakeCurrent(Nearest(others));
    }

    /// <summary>The nearer of the first two stops that are still to be served.</summary>
    public Transform CreatSecondTarget() => Nearest(targetTransformList[..2]);

    public Transform NearestMaintain()
    {
        var nearest = Nearest(MaintainPosList);
        var isPassedOver = nearest == MaintainPosList[1] && CornersTo(nearest) == NoBends;
        return DriveCar.Ins.NearestPos = isPassedOver ? MaintainPosList[2] : nearest;
    }

    protected override void OnWake()
    {
        base.OnWake();
        (nav, obstacle) = (SceneObject.Require<NavAgent>(), SceneObject.Require<NavObstacle>());
    }

    protected override void OnTriggerExit(Collider other) => ChangTimeToHigh();

    private static Order? OrderAt(Transform stop) =>
        NPCController.instance is { } customers && customers.dict1.TryGetValue(stop, out var head)
            ? customers.OrderDict.GetValueOrDefault(head)
            : null;

    private static Transform MakeCurrent(Transform stop)
    {
        TownMediator.Instance.OrderModel.CurrentOrder = OrderAt(stop);
        return stop;
    }

    /// <summary>
    /// The one that has fewer corners than all the others. Without such a one, the last that is reachable.
    /// </summary>
    private Transform Nearest(List<Transform> targets)
    {
        var corners = targets.ConvertAll(CornersTo);
        var fewest = corners.Min();
        var isTie = corners.IndexOf(fewest) != corners.LastIndexOf(fewest);
        var last = corners.FindLastIndex(static count => count != int.MaxValue);
        return targets[isTie && last >= 0 ? last : corners.IndexOf(fewest)];
    }

    private int CornersTo(Transform target) => Plan(target, path) ? path.Corners.Count : int.MaxValue;

    // The town is flat, and the truck keeps its height whatever that of its target.
    private bool Plan(Transform target, NavPath into)
    {
        into.Clear();
        return nav.CalculatePath(target.Position.WithY(Transform.Position.Y), into);
    }
}
