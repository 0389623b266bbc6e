namespace Zentoro.Farmobile;

/// <summary>Shows the arrows that lie on the route ahead, and takes them down as the truck comes up to them.</summary>
public sealed class NewNavEffect : TownFixture<NewNavEffect>
{
    private const float OnRoute = 3;
    private const float TooNearToShow = 10;
    private const float NearEnoughToShrink = 7;
    private const float KeptOnNewRoute = 20;
    private const int PointsAhead = 10;
    private const float ShownScale = 2;
    private const float ShrinkSeconds = 2;

    /// <summary>Groups of one arrow or three, of which one at most is shown. An arrow's child 0 is its model.</summary>
    public List<Transform> EffectList = [];

    private readonly List<Transform> activeEffect = [];
    private bool isClearing;

    private static Vector3 Truck => DriveCar.Ins.Transform.Position;

    public void EveryPos(List<Vector3> lists)
    {
        foreach (var group in EffectList)
        {
            if (FirstOnRoute(group, lists) is not var (arrow, point) || DistanceToTruck(arrow) < TooNearToShow)
                continue;

            arrow.SetActive(true);
            arrow.LookAt(lists[Math.Min(point + PointsAhead, lists.Count - 1)].WithY(arrow.Position.Y));
            Resize(arrow, ShownScale, 0.1f);
            if (!activeEffect.Contains(arrow))
                activeEffect.Add(arrow);
        }
    }

    /// <summary>
    /// Takes down the arrows that are far from the truck. Further calls do nothing until they are gone.
    /// </summary>
    public void OffEffect()
    {
        if (isClearing)
            return;

        isClearing = true;
        TakeDown(KeptOnNewRoute, float.PositiveInfinity);
        this.InvokeWaitForSeconds(() => isClearing = false, ShrinkSeconds);
    }

    protected override void OnLateUpdate() => TakeDown(0, NearEnoughToShrink);

    protected override void OnDisable() => isClearing = false;

    private static (Transform Arrow, int Point)? FirstOnRoute(Transform group, List<Vector3> route)
    {
        for (var point = 0; point < route.Count; point++)
        {
            foreach (var arrow in group)
            {
                if (Vector3.Distance(arrow.Position, route[point]) <= OnRoute)
                    return (arrow, point);
            }
        }

        return null;
    }

    private static float DistanceToTruck(Transform arrow) => Vector3.Distance(arrow.Position, Truck);

    private static void Resize(Transform arrow, float scale, float seconds)
    {
        var model = arrow.Child(0);
        model.KillTweens();
        model.TweenScale(scale, seconds);
    }

    private void TakeDown(float from, float to)
    {
        for (var i = activeEffect.Count - 1; i >= 0; i--)
        {
            var distance = DistanceToTruck(activeEffect[i]);
            if (distance >= from && distance <= to)
            {
                Resize(activeEffect[i], 0, ShrinkSeconds);
                activeEffect.RemoveAt(i);
            }
        }
    }
}
