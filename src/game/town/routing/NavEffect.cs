namespace Zentoro.Farmobile;

/// <summary>
/// Route arrows for a road that is paved with them: all that lie right on the route light up. Everything below this
/// object counts as an arrow, whose child 0 is its model. The town uses <see cref="NewNavEffect"/> instead.
/// </summary>
public sealed class NavEffect : Component
{
    private const float OnRoute = 1;
    private const float NearTruck = 20;

    private List<Transform> arrows = [];

    /// <summary>Shows the arrows on a route.</summary>
    public void ShowEffect(List<Vector3> route)
    {
        foreach (var arrow in ArrowsOn(route))
            arrow.Child(0).SetActive(true);
    }

    /// <summary>Shows the arrows on a route, but for those that the truck is about to reach.</summary>
    public void ShowEffectAhead(List<Vector3> route)
    {
        foreach (var arrow in ArrowsOn(route))
        {
            var model = arrow.Child(0);
            var isNear = Vector3.Distance(arrow.Position, DriveCar.Ins.Transform.Position) < NearTruck;
            model.SetActive(!isNear);
            if (isNear)
                model.TweenScale(0, 1).OnComplete(() => model.TweenScale(1, 0.1f));
        }
    }

    public void OffEffect() => arrows.ForEach(static arrow => arrow.Child(0).SetActive(false));

    protected override void OnStart() => arrows = [.. Below(Transform).Where(static arrow => arrow.Any())];

    private static IEnumerable<Transform> Below(Transform parent) =>
        parent.SelectMany(static child => Below(child).Prepend(child));

    private IEnumerable<Transform> ArrowsOn(List<Vector3> route) =>
        arrows.Where(arrow => route.Exists(point => Vector3.Distance(point, arrow.Position) <= OnRoute));
}
